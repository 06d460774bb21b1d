using Freekick.Game.Progression;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The badges that say the free bag is ready.</summary>
    public List<GameObject> freeBagNotif = [];

    /// <summary>The menu's shop button.</summary>
    public GameObject? shopBtn;

    /// <summary>Every badge shows whether the free bag can be opened now.</summary>
    public void SetFreeBagNotif() => SetFreeBagBadges(IsBagReady());

    /// <summary>No opening time stored, or it has passed.</summary>
    public static bool IsBagReady() => FreeBag.IsBagReady();

    public void SetShopBtn(bool shown)
    {
        if (shopBtn != null)
            shopBtn.SetActive(shown);
    }

    private void SetFreeBagBadges(bool shown)
    {
        foreach (var badge in freeBagNotif)
        {
            if (badge != null)
                badge.SetActive(shown);
        }
    }
}
