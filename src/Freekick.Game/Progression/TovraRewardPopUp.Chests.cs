using System.Globalization;
using Freekick.Game.Inventory;

namespace Freekick.Game.Progression;

public sealed partial class TovraRewardPopUp
{
    /// <summary>The chest's looks under its first child: the item's, then the coins'.</summary>
    private const int ItemLook = 0;
    private const int CoinLook = 1;

    /// <summary>Seconds between the last chest opening and <see cref="onAllChestsOpen"/>.</summary>
    public const float AllOpenDelay = 1f;

    /// <summary>Copies chests up to <paramref name="count"/>, gives each a shuffled value, lays them out and closes them.</summary>
    private void LayOutChests(int count, bool giveRewardItem)
    {
        if (chestHolder == null)
            return;
        while (holderList.Count < count)
        {
            var copy = Instantiate(chestHolder, chestHolder.transform.parent);
            copy.transform.SetAsLastSibling();
            holderList.Add(copy);
        }
        var values = (int[])ChestValues.Clone();
        for (var i = values.Length - 1; i >= 1; i--)
        {
            var j = Random.Range(0, i + 1);
            (values[i], values[j]) = (values[j], values[i]);
        }
        rewardList.Clear();
        var (columns, rows) = StoreGrid.Size(count, useVerticalLineIfNotFit);
        var cell = chestHolder.GetComponent<RectTransform>()!.sizeDelta;
        for (var i = 0; i < holderList.Count; i++)
        {
            var chest = holderList[i];
            chest.SetActive(i < count);
            if (i >= count)
                continue;
            rewardList.Add(values[i]);
            chest.GetComponent<RectTransform>()!.anchoredPosition = StoreGrid.Position(i, columns, rows, cell);
            var looks = chest.transform.GetChild(0);
            for (var k = 0; k < looks.childCount; k++)
                looks.GetChild(k).gameObject.SetActive(false);
            if (chest.GetComponent<Button>() is { } button)
            {
                button.interactable = true;
                button.onClick.RemoveAllListeners();
                var id = i;
                button.onClick.AddListener(() => RewardChestClick(id, button));
            }
        }
        if (giveRewardItem)
            rewardList[Random.Range(0, count)] = rewardConst;
    }

    /// <summary>
    /// A chest tapped: with no try left it stays shut (and says what it held); otherwise it opens to coins,
    /// or to the item when it holds the item or when this is a third pop-up and the item is still to come.
    /// </summary>
    public void RewardChestClick(int id, Button self)
    {
        var value = rewardList[id];
        if (playerTryLeft <= 0)
        {
            RaiseWithContent(onTryAfterZeroLeftChestOpen, value);
            return;
        }
        self.interactable = false;
        playerTryLeft--;
        totalTry++;
        var looks = holderList[id].transform.GetChild(0);
        var third = PlayerPrefs.GetInt(ShowCountKey, 0) % 3 == 0;
        if (rewardGiven || value != rewardConst && !third)
        {
            var coins = value == rewardConst ? ItemChestCoins : value;
            ShowLook(looks, CoinLook, TovraPayments.Instance().GetPaymentData(alternativeRewardType) is { } pay ? ItemIcons.For(pay) : null,
                coins.ToString(CultureInfo.InvariantCulture));
            onSuccessfulChestOpen?.Invoke(false, coins);
        }
        else
        {
            var item = TovraItems.Instance().GetItemByID(rewardItemID);
            item?.OwnItem();
            ShowLook(looks, ItemLook, item != null ? ItemIcons.For(item) : null, string.Empty);
            onSuccessfulChestOpen?.Invoke(true, rewardItemID);
            rewardGiven = true;
        }
        if (totalTry >= rewardList.Count)
            Invoke(AllChestsOpened, AllOpenDelay);
        else if (playerTryLeft == 0)
            RaiseWithContent(onZeroTryLeftToChestOpen, value);
    }

    public void AllChestsOpened() => onAllChestsOpen?.Invoke(false, 0);

    private void RaiseWithContent(Action<bool, int>? callback, int value)
    {
        if (value == rewardConst)
            callback?.Invoke(true, rewardItemID);
        else
            callback?.Invoke(false, value);
    }

    /// <summary>Shows one of a chest's opened looks: its icon and, for coins, the amount.</summary>
    private static void ShowLook(Transform looks, int index, Sprite? icon, string text)
    {
        if (index >= looks.childCount)
            return;
        var look = looks.GetChild(index).gameObject;
        look.SetActive(true);
        if (look.transform.Find("Icon")?.GetComponent<Image>() is { } image && icon != null)
            image.sprite = icon;
        if (look.GetComponentInChildren<Text>() is { } label)
            label.text = text;
    }
}
