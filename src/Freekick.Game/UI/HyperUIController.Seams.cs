using Freekick.Game.Core;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// How the hub reaches the modes built elsewhere. Each slot holds a stand-in until its part lands: the
/// two-device entry answers with a "coming soon" notice.
/// </summary>
public sealed partial class HyperUIController
{
    /// <summary>Local two-device play's panel.</summary>
    public interface ILocalMultiplayer
    {
        void Open();
    }

    public static ILocalMultiplayer localMultiplayer = ComingSoon.Instance;

    private static void ResetSeams()
    {
        localMultiplayer = ComingSoon.Instance;
    }

    private sealed class ComingSoon : ILocalMultiplayer
    {
        public static readonly ComingSoon Instance = new();

        public void Open()
        {
            instance?.ShowAllButtonsAndUI();
            CommonUIController.ShowPopUp(Localization.Get(Terms.ComingSoon), Localization.GetUpper(Terms.Okay), null);
        }
    }
}
