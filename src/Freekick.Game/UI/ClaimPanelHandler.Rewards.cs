using System.Collections;
using System.Globalization;
using Freekick.Game.Inventory;

namespace Freekick.Game.UI;

/// <summary>
/// Opening a bag: its price is taken, its rewards are drawn and given at once, the bag shakes open with a
/// flare, and at the flare's end the reward cards come out with the collect button. Until then the panel
/// cannot be closed.
/// </summary>
public sealed partial class ClaimPanelHandler
{
    /// <summary>Seconds before the bag starts opening.</summary>
    public const float OpeningDelay = 0.5f;

    public const string BallCardName = "RewardBall";

    public BagsPanelHandler? bagsPanelHandler;

    /// <summary>The bag's opening and its flare; the flare's end shows the rewards.</summary>
    public Animation? bagAnimScript;
    public Animation? bagFlareAnimScript;

    /// <summary>The bag's picture and its looks, one per bag.</summary>
    public Image? bagImage;
    public Sprite? rookieBagSprites;
    public Sprite? championBagSprites;
    public Sprite? eliteBagSprites;

    public GameObject? collectButton;
    public Image? skinRewardImage;
    public Image? ballRewardImage;
    public Text? coinRewardText;
    public Text? moneyRewardText;

    /// <summary>The reward cards; the ball card is named <see cref="BallCardName"/>.</summary>
    public List<GameObject> rewardCards = [];
    public GameObject? moneyRewardCard;

    public EBagType openedBagType;
    public bool isRewardShowed;

    /// <summary>Runs when the flare has played out.</summary>
    public Action? flareFinished;

    public override void Initialize()
    {
        if (isInitialized)
            return;
        base.Initialize();
        BagsPanelHandler.OnBagOpen += OnBagOpen;
    }

    /// <summary>Starts opening <paramref name="bagType"/>: its look, its price, then the opening.</summary>
    public void OnBagOpen(EBagType bagType)
    {
        openedBagType = bagType;
        if (bagImage != null)
            bagImage.sprite = bagType switch
            {
                EBagType.Elite => eliteBagSprites,
                EBagType.Champion => championBagSprites,
                _ => rookieBagSprites,
            };
        // The price and the bag's contents (given at the opening's first step) are saved in one write.
        using var batch = PlayerPrefs.WriteTogether();
        var price = BagContents.Of(bagType).price;
        if (price > 0)
            CharacterAttribute.MyCharacter().SpendMoney(price);
        flareFinished -= ShowRewards;
        flareFinished += ShowRewards;
        bagAnimScript?.gameObject.SetActive(true);
        StartCoroutine(Opening());
    }

    private IEnumerator Opening()
    {
        GiveReward();
        yield return new WaitForSeconds(OpeningDelay);
        PanelClip.Forward(bagAnimScript);
        PanelClip.Forward(bagFlareAnimScript);
        yield return new WaitForSeconds(bagFlareAnimScript?.clip?.length ?? 0f);
        flareFinished?.Invoke();
    }

    /// <summary>Draws and gives the bag's kit (and ball), its cash and its coins, and shows them on the cards.</summary>
    public void GiveReward()
    {
        var bag = BagContents.Of(openedBagType);
        var catalogue = TovraItems.Instance();
        if (catalogue.GetRandomItemByCategory(bag.skinPage.main, bag.skinPage.sub, true, true) is { } skin)
        {
            skin.OwnItem();
            if (skinRewardImage != null)
                skinRewardImage.sprite = ItemIcons.For(skin);
        }
        if (bag.ballPage is { } ballPage && catalogue.GetRandomItemByCategory(ballPage.main, ballPage.sub, true, true) is { } ball)
        {
            ball.OwnItem();
            if (ballRewardImage != null)
                ballRewardImage.sprite = ItemIcons.For(ball);
        }
        var character = CharacterAttribute.MyCharacter();
        if (bag.cash > 0)
        {
            character.AddMoney(bag.cash);
            if (moneyRewardText != null)
                moneyRewardText.text = bag.cash.ToString(CultureInfo.InvariantCulture);
        }
        if (bag.maxCoins > 0)
        {
            var coins = Random.Range(bag.minCoins, bag.maxCoins + 1);
            if (coinRewardText != null)
                coinRewardText.text = coins.ToString(CultureInfo.InvariantCulture);
            character.AddCoin(coins);
        }
        TovraStore.instance?.Refresh();
    }

    /// <summary>Gap between two reward cards in a row.</summary>
    public const float CardGap = 30f;

    /// <summary>
    /// The cards of what the bag gave slide out into slots side by side and centred: the ball only for the
    /// Elite bag, the cash only for the Rookie bag.
    /// </summary>
    public void ShowRewards()
    {
        var slides = new List<UIMoveToTarget>();
        foreach (var card in rewardCards)
        {
            var shown = card == moneyRewardCard ? openedBagType == EBagType.Rookie
                : card.name == BallCardName ? openedBagType == EBagType.Elite
                : true;
            card.SetActive(shown);
            if (!shown)
                continue;
            PanelClip.Forward(card.GetComponent<Animation>());
            if (card.GetComponent<UIMoveToTarget>() is { holder: not null } slide)
                slides.Add(slide);
        }
        for (var i = 0; i < slides.Count; i++)
        {
            var slot = slides[i].holder!;
            var step = slot.sizeDelta.X + CardGap;
            slot.anchoredPosition = slot.anchoredPosition with { X = (i - (slides.Count - 1) / 2f) * step };
            slides[i].target = slot.anchoredPosition;
        }
        collectButton?.SetActive(true);
        isRewardShowed = true;
    }

    /// <summary>The collect button; before the rewards are out nothing closes the panel.</summary>
    public override void ClosePanel()
    {
        if (isRewardShowed)
            base.ClosePanel();
    }

    public override void HidePanel()
    {
        StopAllCoroutines();
        bagAnimScript?.Stop();
        flareFinished -= ShowRewards;
        bagAnimScript?.gameObject.SetActive(false);
        foreach (var card in rewardCards)
        {
            PanelClip.Out(card.GetComponent<Animation>());
            card.GetComponent<UIMoveToTarget>()?.ResetCard();
            card.SetActive(false);
        }
        if (openedBagType == EBagType.Rookie)
            bagsPanelHandler?.CheckAdTimer();
        collectButton?.SetActive(false);
        isRewardShowed = false;
        base.HidePanel();
    }
}
