using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>
    /// A player standing in the level: the kicker's figure in the opponents' outfit, with the level player's
    /// animator (walking and the dances), a body the ball bounces off (a deflection by an opponent), and a
    /// kinematic rigid body so a circling player can be moved through the physics step.
    /// </summary>
    private static GameObject WallPlayer(Transform root)
    {
        // Built awake, outside the template root: a figure dresses itself when it first wakes, and a copy
        // of an undressed template would stay undressed.
        var go = HumanoidFigure.Build(ItemType.Wall.ToString(), FigureOutfits.Away, LevelPlayerController.Controller);
        go.SetActive(false);
        go.transform.SetParent(root, false);
        go.tag = Tags.Team2;
        var body = go.AddComponent<CapsuleCollider>();
        body.center = new Vector3(0f, 0.9f, 0f);
        body.radius = 0.25f;
        body.height = 1.8f;
        body.direction = 1;
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;
        return go;
    }
}
