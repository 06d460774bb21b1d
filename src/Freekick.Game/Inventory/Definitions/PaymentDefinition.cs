using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>One payment kind as authored: its type and the icon shown on price tags and unlock buttons.</summary>
public sealed record PaymentDefinition(PaymentType paymentType, IconDefinition paymentIcon);
