using Freekick.Game.Platform;
using Freekick.Game.Race.Definitions;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

/// <summary>
/// The opponent search of the VS mode: the player's picture and name on one side, and on the other a column
/// of pictures rolling past until the hub says an opponent is found; then the picture in the middle stays,
/// the roll stops and the opponent's name pops up. The pictures are drawn flags.
/// </summary>
public sealed class OpponentSelectionUI : Behaviour
{
    /// <summary>The search is over (set by the hub).</summary>
    public static bool SelectionEnd;

    /// <summary>The opponent found (set by the hub).</summary>
    public static string OpponentName = string.Empty;

    /// <summary>The found opponent's picture, for the match screens.</summary>
    public static FlagDesign? OpponentPicture;

    public const string FoundClip = "OpponentSelect_New_PName";

    /// <summary>Canvas units a rolling picture travels per second at speed 1, and the distance between pictures.</summary>
    public const float RollSpeed = 900f;

    public const float Spacing = 260f;

    public float speed = 1f;
    public FlagImage? playerImage;
    public Text? playerName;

    /// <summary>The rolling pictures, top to bottom.</summary>
    public FlagImage[] opponentImage = [];

    public Text? opponentName;

    /// <summary>The pictures shown while rolling.</summary>
    public FlagDesign[] testImages = [];

    public Animation? anim;

    /// <summary>Pictures used so far.</summary>
    public int count;

    private bool rolling;

    static OpponentSelectionUI() => EngineLoop.RegisterStaticReset(static () =>
    {
        SelectionEnd = false;
        OpponentName = string.Empty;
        OpponentPicture = null;
    });

    protected override void OnEnable()
    {
        var games = GamesService.provider;
        if (games.IsAuthenticated && playerName != null)
            playerName.text = games.UserName;
        CommonUIController.ShowSingleMessage(Localization.Get(Terms.LobbyConnecting), 1f);
        CommonUIController.ShowSingleMessage(Localization.Get(Terms.LobbyFinding), 2f);
        if (opponentName != null)
            opponentName.text = string.Empty;
        count = 0;
        for (var i = 0; i < opponentImage.Length; i++)
        {
            opponentImage[i].gameObject.SetActive(true);
            Place(i, Spacing * (1 - i));
            LoadNextImage(i);
        }
        rolling = true;
    }

    /// <summary>Picture <paramref name="index"/> shows the next of the pictures; once the search is over the one after it stays in the middle.</summary>
    public void LoadNextImage(int index)
    {
        if (testImages.Length > 0)
            opponentImage[index].Draw(testImages[count % testImages.Length]);
        count++;
        if (!SelectionEnd)
            return;
        var found = opponentImage[(index + 1) % opponentImage.Length];
        Place((index + 1) % opponentImage.Length, 0f);
        opponentImage[index].gameObject.SetActive(false);
        rolling = false;
        anim?.Play(FoundClip);
        if (opponentName != null)
            opponentName.text = OpponentName;
        OpponentPicture = found.design;
    }

    /// <summary>The roll: every picture slides down; one that leaves the bottom comes back at the top with the next picture.</summary>
    protected override void Update()
    {
        if (!rolling)
            return;
        var n = opponentImage.Length;
        for (var i = 0; i < n && rolling; i++)
        {
            var rect = opponentImage[i].GetComponent<RectTransform>()!;
            var y = rect.anchoredPosition.Y - RollSpeed * speed * Time.deltaTime;
            if (y < -Spacing * 1.5f)
            {
                y += Spacing * n;
                rect.anchoredPosition = rect.anchoredPosition with { Y = y };
                LoadNextImage(i);
                continue;
            }
            rect.anchoredPosition = rect.anchoredPosition with { Y = y };
        }
    }

    private void Place(int index, float y)
    {
        var rect = opponentImage[index].GetComponent<RectTransform>()!;
        rect.anchoredPosition = rect.anchoredPosition with { Y = y };
    }
}
