using Freekick.Game.Inventory.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>The payment kinds of the store, keyed by type; created and loaded on first use.</summary>
public sealed class TovraPayments
{
    internal static TovraPayments? instance;

    public readonly Dictionary<PaymentType, TovraPaymentData> tovraPayment = [];

    private TovraPayments()
    {
    }

    public static TovraPayments Instance()
    {
        if (instance == null)
        {
            var payments = new TovraPayments();
            payments.LoadPayments();
            instance = payments;
        }
        return instance;
    }

    /// <summary>Loads every payment asset of the folder "_TovraPaymentData".</summary>
    public void LoadPayments() =>
        Fill(CatalogueAssets.LoadPayments(GameAssets.Root));

    /// <summary>The payment asset of that kind, or null when the store has none.</summary>
    public TovraPaymentData? GetPaymentData(PaymentType paymentType) =>
        tovraPayment.TryGetValue(paymentType, out var data) ? data : null;

    /// <summary>Builds the registry from definitions already read (the catalogue reads all folders at once).</summary>
    internal static TovraPayments From(IReadOnlyList<PaymentDefinition> definitions)
    {
        var payments = new TovraPayments();
        payments.Fill(definitions);
        return payments;
    }

    private void Fill(IReadOnlyList<PaymentDefinition> definitions)
    {
        tovraPayment.Clear();
        foreach (var definition in definitions)
        {
            if (!tovraPayment.TryAdd(definition.paymentType, new TovraPaymentData(definition)))
                Debug.LogError("TOVRA STORE: a second payment asset of type " + definition.paymentType + " was ignored");
        }
    }

    /// <summary>Turns an authored price into one bound to its payment asset (none when the kind is absent).</summary>
    internal TovraPaymentData.Payment Bind(PriceDefinition price) =>
        new(price.paymentType is { } kind ? GetPaymentData(kind) : null, price.required);
}
