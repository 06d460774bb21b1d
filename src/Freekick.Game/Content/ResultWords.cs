using Freekick.Game.Platform;
using Freekick.Game.UI;
using WordType = Freekick.Game.UI.MeshTextController.TextType;

namespace Freekick.Game.Content;

/// <summary>
/// The shot's result as a word of block letters standing in the view over the pitch: a child of the main
/// camera, so it reads whatever the camera follows. Each word is spelled once, in the player's language, as
/// one shared mesh; a word the block alphabet cannot spell is left out and its result goes to the caption.
/// </summary>
public static class ResultWords
{
    /// <summary>The largest cell of the block letters, and the widest a word may stand, a metre from the camera.</summary>
    public const float MaxCell = 0.012f;

    public const float MaxWidth = 0.42f;

    public const string PopClip = "WordPop";
    public const string PopName = "Pop";

    /// <summary>
    /// How far the words stand below the controller's place, a metre from the camera: there they would sit
    /// where the big caption stands in these views; a little lower they read beside it, over the goal.
    /// </summary>
    public const float BelowCaption = 0.13f;

    /// <summary>The pop: up past its size and back within a quarter of a second.</summary>
    public const float PopSeconds = 0.25f;

    private static readonly (WordType type, string term, Color color)[] words =
    [
        (WordType.Goal, Terms.Goal, UiKit.Gold),
        (WordType.Out, Terms.Out, NegativeRed),
        (WordType.Save, Terms.YouSaved, PositiveGreen),
        (WordType.Corner, Terms.Corner, Color.white),
        (WordType.Goalpost, Terms.GoalPost, NegativeRed),
        (WordType.KeeperSave, Terms.KeeperSaved, NegativeRed),
        (WordType.Missed, Terms.Missed, NegativeRed),
        (WordType.WallHit, Terms.WallHit, NegativeRed),
    ];

    private static Color NegativeRed => new(1f, 0.32f, 0.26f);

    private static Color PositiveGreen => new(0.4f, 1f, 0.36f);

    /// <summary>Puts the words under <paramref name="camera"/>; the controller takes its place when it starts.</summary>
    public static MeshTextController Build(Transform camera)
    {
        var root = new GameObject("Result Words");
        root.transform.SetParent(camera, false);
        var pop = new GameObject(PopName).transform;
        pop.SetParent(root.transform, false);
        pop.localPosition = new Vector3(0f, -BelowCaption, 0f);
        var controller = root.AddComponent<MeshTextController>();
        controller.objects = new GameObject[words.Length];
        controller.texts = new string[words.Length];
        foreach (var (type, term, color) in words)
        {
            var text = Localization.GetUpper(term);
            if (!BlockFont.CanSpell(text))
                continue;
            var word = new GameObject("Word " + type);
            word.transform.SetParent(pop, false);
            var cell = Math.Min(MaxCell, MaxWidth / BlockFont.Width(text));
            word.transform.localScale = new Vector3(cell, cell, cell);
            word.AddComponent<MeshFilter>().mesh = SharedMeshes.Word(text);
            // Unlit: the letters keep their colour in the shade of a stand and under a low sun.
            word.AddComponent<MeshRenderer>().sharedMaterial = SharedMaterials.Get(color, lit: false);
            word.SetActive(false);
            controller.objects[(int)type] = word;
            controller.texts[(int)type] = text;
        }
        var clip = new AnimationClip(PopClip);
        clip.SetScaleKeys(PopName, CurveInterpolation.Smooth, (0f, new Vector3(0.3f)), (PopSeconds * 0.6f, new Vector3(1.12f)), (PopSeconds, Vector3.One));
        var anim = root.AddComponent<Animation>();
        anim.clip = clip;
        anim.playAutomatically = false;
        // It pops as briskly in a slowed moment as at full speed.
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        controller.anim = anim;
        return controller;
    }
}
