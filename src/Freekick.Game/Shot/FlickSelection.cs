using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

/// <summary>
/// The three buttons that pick how the player shoots: 0 the flick without a run-up, 1 the drawn shot, 2 the
/// flick. The chosen button is the one that cannot be pressed. The choice is kept in the preferences (and
/// applied when the game first shows the buttons) and takes effect for the next shot: at once between shots, or when the shooter next takes the player's touches.
/// While the player keeps goal there is no shot to style, so the buttons step aside until the player shoots again.
/// </summary>
public sealed class FlickSelection : Behaviour
{
    public const string PreferenceKey = "FlickSelection";

    public const int AlternativeFlick = 0;
    public const int Drawn = 1;
    public const int Flick = 2;

    /// <summary>The last choice; the drawn shot until the player picks another.</summary>
    public static int lastSelection = Drawn;

    private static bool loaded;

    /// <summary>Whether the buttons are out for the shooter; they start out and follow the player's role.</summary>
    private bool shownForShooter = true;

    /// <summary>scene: the three buttons, in the order of their numbers.</summary>
    public Button[] buttons = [];

    static FlickSelection() => EngineLoop.RegisterStaticReset(static () =>
    {
        lastSelection = Drawn;
        loaded = false;
    });

    protected override void Start()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var type = i;
            buttons[i]?.onClick.AddListener(() => ChangeType(type));
        }
        // The player's saved pick applies once, when the game first shows the buttons. After that a mode may
        // have set the style of its match (a versus match shoots drawn): the buttons then show the style in force.
        if (!loaded)
        {
            loaded = true;
            if (PlayerPrefs.HasKey(PreferenceKey))
            {
                ChangeType(Math.Clamp(PlayerPrefs.GetInt(PreferenceKey, Drawn), AlternativeFlick, Flick));
                return;
            }
        }
        Show(SelectedType switch
        {
            ShootType.TraditionalFlickShoot => AlternativeFlick,
            ShootType.DrawShoot => Drawn,
            ShootType.FlickShoot => Flick,
            _ => -1,
        });
    }

    protected override void Update()
    {
        var shooting = SelectedGame != GameType.Goalkeeper;
        if (shooting == shownForShooter)
            return;
        shownForShooter = shooting;
        foreach (var button in buttons)
            button?.gameObject.SetActive(shooting);
    }

    public void ChangeType(int type)
    {
        PlayerPrefs.SetInt(PreferenceKey, type);
        lastSelection = type;
        Show(type);
        SelectedType = type switch
        {
            Drawn => ShootType.DrawShoot,
            AlternativeFlick => ShootType.TraditionalFlickShoot,
            _ => ShootType.FlickShoot,
        };
        instance?.shooterController?.TakeStyle(SelectedType);
    }

    /// <summary>Every button can be pressed but the one of <paramref name="type"/> (none for a style without a button).</summary>
    private void Show(int type)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] != null)
                buttons[i].interactable = i != type;
        }
    }
}
