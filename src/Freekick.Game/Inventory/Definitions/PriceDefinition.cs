using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>A price as authored: the base amount and what it is paid in (absent: no payment assigned).</summary>
public sealed record PriceDefinition(int required, PaymentType? paymentType = null);
