namespace Freekick.Game.Platform;

/// <summary>The desktop's games service: the player is the person logged in to this computer.</summary>
public sealed class LocalProfile : IGamesService
{
    /// <summary>The name used when the system gives none.</summary>
    public const string FallbackName = "Player";

    private readonly Func<string?> readUserName;

    public LocalProfile()
        : this(() => Environment.UserName)
    {
    }

    /// <param name="readUserName">Reads the system's user name (tests give their own).</param>
    public LocalProfile(Func<string?> readUserName) => this.readUserName = readUserName;

    public bool IsInitialized { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public string UserName { get; private set; } = string.Empty;

    public void Initialize() => IsInitialized = true;

    /// <summary>Always succeeds, silent or not: there is nothing to ask the player.</summary>
    public void Authenticate(bool silent, Action<bool> done)
    {
        string? name;
        try
        {
            name = readUserName();
        }
        catch (InvalidOperationException)
        {
            name = null;
        }
        // The name is shown in the game's own text, so no line breaks or markup characters from it.
        var clean = new string((name ?? string.Empty).Where(c => !char.IsControl(c) && c != '<' && c != '>').ToArray()).Trim();
        UserName = clean.Length == 0 ? FallbackName : clean;
        IsAuthenticated = true;
        done(true);
    }
}
