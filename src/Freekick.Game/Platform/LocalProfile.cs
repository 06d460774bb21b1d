namespace Freekick.Game.Platform;

/// <summary>
/// The desktop's games service: the player is the person logged in to this computer, and their picture is
/// the one the desktop shows for them (the ".face" image in their home folder), when they chose one.
/// </summary>
public sealed class LocalProfile : IGamesService
{
    /// <summary>The name used when the system gives none.</summary>
    public const string FallbackName = "Player";

    /// <summary>A picture larger than this is not a face picture; it is left alone.</summary>
    public const long MaxImageBytes = 1 << 20;

    private readonly Func<string?> readUserName;
    private readonly string? imagePath;

    public LocalProfile()
        : this(() => Environment.UserName, FacePath())
    {
    }

    /// <param name="readUserName">Reads the system's user name (tests give their own).</param>
    /// <param name="imagePath">Where the player's picture would be (tests give their own, or none).</param>
    public LocalProfile(Func<string?> readUserName, string? imagePath = null)
    {
        this.readUserName = readUserName;
        this.imagePath = imagePath;
    }

    public bool IsInitialized { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public string UserName { get; private set; } = string.Empty;

    public Sprite? UserImage { get; private set; }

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
        UserImage = ReadImage(imagePath);
        IsAuthenticated = true;
        done(true);
    }

    private static string? FacePath()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".face");
    }

    /// <summary>A PNG file of a sensible size at <paramref name="path"/>, else none.</summary>
    private static Sprite? ReadImage(string? path)
    {
        if (path is null)
            return null;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length is 0 or > MaxImageBytes)
                return null;
            Span<byte> head = stackalloc byte[8];
            using (var stream = file.OpenRead())
            {
                if (stream.Read(head) < head.Length)
                    return null;
            }
            return head.SequenceEqual(PngSignature) ? new Sprite(file.FullName, "Player") : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
}
