namespace Freekick.Game.Inventory;

public sealed partial class CharacterAttribute
{
    public static Action? OnCoinAdded;
    public static Action? OnMoneyAdded;
    public static Action? OnCoinSpent;
    public static Action? OnMoneySpent;

    // Spending does not check the balance: callers compare first, and a larger spend leaves it negative.

    public int AddCoin(int amount) => Change(ref coin, amount, OnCoinAdded);

    public int SpendCoin(int amount) => Change(ref coin, -(long)amount, OnCoinSpent);

    public int AddMoney(int amount) => Change(ref money, amount, OnMoneyAdded);

    public int SpendMoney(int amount) => Change(ref money, -(long)amount, OnMoneySpent);

    public int AddKey(int amount) => Change(ref key, amount, null);

    public int SpendKey(int amount) => Change(ref key, -(long)amount, null);

    public bool IsCoinEnough(int amount) => coin >= amount;

    public bool IsMoneyEnough(int amount) => money >= amount;

    public int GetCoinAmount() => coin;

    public int GetMoneyAmount() => money;

    public int GetKeyAmount() => key;

    public int GetShooterLevel() => shooterLevel;

    public int GetKeeperLevel() => keeperLevel;

    /// <summary>Raises the shooter level and refreshes the displays; the caller saves.</summary>
    public int IncreaseShooterLevel()
    {
        shooterLevel = Saturated(shooterLevel, 1);
        UI.HyperUIController.instance?.UpdateCharacterAttributes();
        return shooterLevel;
    }

    /// <summary>Raises the keeper level and refreshes the displays; the caller saves.</summary>
    public int IncreaseKeeperLevel()
    {
        keeperLevel = Saturated(keeperLevel, 1);
        UI.HyperUIController.instance?.UpdateCharacterAttributes();
        return keeperLevel;
    }

    /// <summary>Every wallet change: refresh the displays, save, then tell the listeners. The balance stops
    /// at the ends of the int range: a wrap would turn a rich player's coins negative and save them so.</summary>
    private int Change(ref int balance, long delta, Action? changed)
    {
        balance = Saturated(balance, delta);
        var result = balance;
        UI.HyperUIController.instance?.UpdateCharacterAttributes();
        Save();
        changed?.Invoke();
        return result;
    }
}
