namespace Freekick.Game.Progression;

/// <summary>
/// The mission list as a model the screen draws: a titled panel holding one line per task, each with a
/// tick. Lines stack downward from the template line; the panel grows with them and, from the fourth
/// line on, also moves up so that a long list stays on screen. Times are in scaled game seconds and are
/// advanced by the drawing component through <see cref="Tick"/>.
/// </summary>
public sealed class MissionsAndAchievementsUI
{
    /// <summary>The distance between two lines, which is also how much the panel grows per line.</summary>
    public const float LineSpacing = 13f;

    /// <summary>From this line on the panel moves up as it grows.</summary>
    private const int FirstLineThatLiftsPanel = 4;

    /// <summary>The newest list; a new one replaces the older.</summary>
    public static MissionsAndAchievementsUI? instance;

    private readonly List<Line> lines = [];
    private readonly float templateLineY;
    private float defaultPanelY;
    private float hideCountdown = -1f;

    /// <summary>One shown line: its text, whether its tick shows, and its height in the panel.</summary>
    public readonly record struct Line(string text, bool completed, float y);

    /// <param name="panelHeight">The panel's height as laid out, before any line is added.</param>
    /// <param name="panelY">The panel's vertical position as laid out.</param>
    /// <param name="templateLineY">Where the template line (the first line) sits in the panel.</param>
    public MissionsAndAchievementsUI(float panelHeight, float panelY, float templateLineY)
    {
        this.panelHeight = defaultPanelHeight = panelHeight;
        this.panelY = defaultPanelY = panelY;
        this.templateLineY = templateLineY;
        instance = this;
    }

    public string title { get; private set; } = string.Empty;

    public float panelHeight { get; private set; }

    public float panelY { get; private set; }

    /// <summary>The panel's height with just the template line; taken when the first line is added.</summary>
    public float defaultPanelHeight { get; private set; }

    public bool panelVisible { get; private set; }

    /// <summary>The lines now shown; the first is the template line itself.</summary>
    public IReadOnlyList<Line> missionTextObjects => lines;

    public void SetTitle(string str) => title = str;

    /// <summary>Adds a line under the last one; the first line fills the template.</summary>
    public void AddMissionText(string msg, bool completed)
    {
        if (lines.Count == 0)
        {
            defaultPanelHeight = panelHeight;
            defaultPanelY = panelY;
            lines.Add(new Line(msg, completed, templateLineY));
            return;
        }
        lines.Add(new Line(msg, completed, lines[^1].y - LineSpacing));
        panelHeight += LineSpacing;
        if (lines.Count >= FirstLineThatLiftsPanel)
            panelY += LineSpacing;
    }

    /// <summary>Shows the panel when it has lines; with <paramref name="time"/> &gt; 0 it hides itself after that long.</summary>
    public void ShowUI(float time)
    {
        if (lines.Count > 0)
            panelVisible = true;
        if (time > 0f)
            hideCountdown = time;
    }

    public void HideUI() => panelVisible = false;

    /// <summary>
    /// Cancels a pending hide, hides the panel and leaves only the template line, unfilled. The panel gets
    /// back its height and also its position: otherwise every long list would leave it higher than before.
    /// </summary>
    public void Reset()
    {
        hideCountdown = -1f;
        HideUI();
        lines.Clear();
        panelHeight = defaultPanelHeight;
        panelY = defaultPanelY;
    }

    /// <summary>Advances the pending hide by <paramref name="deltaTime"/> scaled seconds.</summary>
    public void Tick(float deltaTime)
    {
        if (hideCountdown < 0f)
            return;
        hideCountdown -= deltaTime;
        if (hideCountdown <= 0f)
        {
            hideCountdown = -1f;
            HideUI();
        }
    }
}
