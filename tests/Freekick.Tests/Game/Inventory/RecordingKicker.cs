using Freekick.Game.Inventory;
using Freekick.Game.Players;

namespace Freekick.Tests.Game.Inventory;

/// <summary>A stand-in for the user's kicker: a figure whose skin selector has every set up to 200 and reports each one it is dressed in.</summary>
internal static class RecordingKicker
{
    public const int Sets = 200;

    public static SkinSelector Create(Action<int> dressed)
    {
        var kicker = new GameObject("Kicker");
        // Asleep until the selector and the player are set up, as in a scene.
        kicker.SetActive(false);
        var outfits = new SkinSelector.SingleSkinSet[Sets];
        for (var id = 0; id < Sets; id++)
        {
            var part = new GameObject("Outfit " + id);
            part.transform.SetParent(kicker.transform, false);
            outfits[id] = new SkinSelector.SingleSkinSet { skinID = id, skinParts = [part] };
        }
        var skins = kicker.AddComponent<SkinSelector>();
        skins._skinSets.Add(new SkinSelector._SkinSet { singleSkinSets = outfits });
        kicker.AddComponent<TeamPlayer>().isMain = true;
        kicker.SetActive(true);
        skins.OnSkinSetChange += () => dressed(skins.GetSkinID());
        return skins;
    }
}
