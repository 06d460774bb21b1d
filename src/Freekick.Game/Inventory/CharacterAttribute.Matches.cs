namespace Freekick.Game.Inventory;

public sealed partial class CharacterAttribute
{
    /// <summary>One more win in a tier of online play (1–6); other tiers are no tier and count nothing.</summary>
    public void AddWinInTier(int tier)
    {
        switch (tier)
        {
            case 1: totalWinsInTier1++; break;
            case 2: totalWinsInTier2++; break;
            case 3: totalWinsInTier3++; break;
            case 4: totalWinsInTier4++; break;
            case 5: totalWinsInTier5++; break;
            case 6: totalWinsInTier6++; break;
        }
    }
}
