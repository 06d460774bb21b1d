using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Coins one coin item pays when the ball picks it up.</summary>
    public const int CoinValue = 10;

    /// <summary>A loose key is drawn a quarter bigger than the one in a crate: alone in the air it must read from the spot.</summary>
    private const float LooseKeyScale = 1.25f;

    private static bool Pickup(ItemType type, GameObject go)
    {
        switch (type)
        {
            case ItemType.Coin:
                var coin = Merged(Spinner(go), "Coin",
                    (Shape.Cylinder, Gold, Vector3.Zero, new Vector3(0.6f, 0.06f, 0.6f), Vector3.Zero),
                    (Shape.Cylinder, new Color(0.9f, 0.62f, 0.1f), Vector3.Zero, new Vector3(0.42f, 0.07f, 0.42f), Vector3.Zero));
                Collect(go, coin, 0.4f, coins: CoinValue, keys: 0);
                return true;
            case ItemType.Key:
                // Gold like the key of the key counter, so a player links the two.
                var looseKey = KeyShape(Spinner(go), Gold);
                looseKey.transform.localScale = Vector3.One * LooseKeyScale;
                Collect(go, looseKey, 0.45f, coins: 0, keys: 1);
                return true;
            case ItemType.Box_with_key:
                foreach (var piece in Crate(0.8f, new Color(0.6f, 0.4f, 0.2f)))
                    Part(go.transform, "Crate", piece.shape, piece.color, piece.at, piece.size, piece.euler);
                var key = KeyShape(Spinner(go, new Vector3(0f, 1.15f, 0f)), Gold);
                Box(go, new Vector3(0f, 0.4f, 0f), new Vector3(0.8f, 0.8f, 0.8f));
                var target = Collect(go, key, 0.5f, coins: 0, keys: 1, at: new Vector3(0f, 1.15f, 0f));
                target.particle = Burst(go.transform, "Splinters", Wood, 25, 0.08f, 2.5f, 1f, new Vector3(0f, 0.5f, 0f));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A child that turns about the vertical, so a pick-up catches the eye. It spins about its own z, so it
    /// is tipped back a quarter turn: its z is the world's up and its y faces the shooter.
    /// </summary>
    private static Transform Spinner(GameObject go, Vector3 at = default)
    {
        var spin = Group(go.transform, "Spin", at, new Vector3(-90f, 0f, 0f));
        spin.gameObject.AddComponent<Rotate>().speed = 120;
        return spin;
    }

    /// <summary>A key standing upright in a spinner (its shape is drawn with y up, so it is tipped forward again).</summary>
    private static MeshRenderer KeyShape(Transform parent, Color color)
    {
        var key = KeyParts(parent, color);
        key.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        return key;
    }

    private static MeshRenderer KeyParts(Transform parent, Color color) => Merged(parent, "Key",
        (Shape.Torus, color, new Vector3(0f, 0.22f, 0f), new Vector3(0.3f, 0.9f, 0.3f), new Vector3(90f, 0f, 0f)),
        (Shape.Box, color, new Vector3(0f, -0.1f, 0f), new Vector3(0.06f, 0.5f, 0.05f), Vector3.Zero),
        (Shape.Box, color, new Vector3(0.07f, -0.28f, 0f), new Vector3(0.12f, 0.05f, 0.05f), Vector3.Zero),
        (Shape.Box, color, new Vector3(0.06f, -0.18f, 0f), new Vector3(0.1f, 0.05f, 0.05f), Vector3.Zero));

    /// <summary>A pick-up: the ball passes through it, it sparkles and vanishes, and pays at once (coins) or on success (keys).</summary>
    private static SimpleTarget Collect(GameObject go, MeshRenderer look, float radius, int coins, int keys, Vector3 at = default)
    {
        var reach = go.AddComponent<SphereCollider>();
        reach.center = at;
        reach.radius = radius;
        reach.isTrigger = true;
        var target = go.AddComponent<SimpleTarget>();
        target.coll = reach;
        target.mesh = look;
        target.disableCollider = true;
        target.addCoinAfterHit = coins;
        target.addKeyAfterHit = keys;
        target.sound = [StockSounds.beep];
        target.particle = Burst(go.transform, "Sparkle", Gold, 30, 0.05f, 1.5f, -0.1f, at);
        return target;
    }
}
