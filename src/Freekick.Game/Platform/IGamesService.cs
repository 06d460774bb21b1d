namespace Freekick.Game.Platform;

/// <summary>The platform's games service as the game uses it: sign the player in and say who they are.</summary>
public interface IGamesService
{
    bool IsInitialized { get; }

    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's name; empty before sign-in.</summary>
    string UserName { get; }

    /// <summary>The signed-in player's picture; null before sign-in and when the player has none.</summary>
    Sprite? UserImage { get; }

    void Initialize();

    /// <summary>Signs in; a silent sign-in asks the player nothing. <paramref name="done"/> hears whether it worked.</summary>
    void Authenticate(bool silent, Action<bool> done);
}
