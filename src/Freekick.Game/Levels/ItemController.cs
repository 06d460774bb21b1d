using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.Services;
using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

/// <summary>
/// Operations the level screens bind to their buttons and clip events: wearing a ball or a skin, a chest's
/// coins, the two rewarded videos (coins, and extra tries at the chests), and showing, hiding or playing
/// a given object.
/// </summary>
public sealed class ItemController : Behaviour
{
    public const string CoinAdPlacement = "AdCoinButton";
    public const string KeyAdPlacement = "AdKeyButton";
    public const int CoinAdReward = 250;
    public const int KeyAdExtraTries = 3;

    public void EquipItem(int id) => ItemBall.EquipItem(id);

    /// <summary>The active player puts skin set <paramref name="id"/> on, when its figure has it.</summary>
    public void EquipSkin(int id)
    {
        if (TeamPlayer.ActivePlayer is { } player && player != null && player.GetComponent<SkinSelector>() is { } skins && skins.IsSetAvailable(id))
            skins.SetSkinSet(id);
    }

    /// <summary>A chest opened: coins when it held coins; an item chest's item is given by the store.</summary>
    public void ChestOpen(bool isItem, int idOrReward)
    {
        if (!isItem)
            CharacterAttribute.MyCharacter().AddCoin(idOrReward);
    }

    public void ShowRewardedAd() => ShowRewarded(CoinAdPlacement, static () => CharacterAttribute.MyCharacter().AddCoin(CoinAdReward));

    /// <summary>The key video: once watched, the store's chest pop-up gives three more tries.</summary>
    public void ShowRewardedAdForKey() => ShowRewarded(KeyAdPlacement, static () => TovraStore.instance?.rewardPopUp?.AddExtraTry(KeyAdExtraTries));

    public void Hide(GameObject target) => target.SetActive(false);

    public void Show(GameObject target) => target.SetActive(true);

    public void PlayAnimation(Animation anim) => anim.Play();

    private static void ShowRewarded(string placement, Action reward)
    {
        LevelCreator.RewardedShown = true;
        AdsManager.instance?.ShowRewarded(success =>
        {
            if (success)
                reward();
        }, placement);
    }
}
