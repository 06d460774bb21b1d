using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Inventory;

/// <summary>Ball looks for every ball ID up to <see cref="Looks"/>, each reporting when it is shown.</summary>
internal static class RecordingBallLooks
{
    public const int Looks = 40;

    public static void Create(Action<int> shown)
    {
        var ball = new GameObject("Ball");
        for (var id = 0; id < Looks; id++)
        {
            var look = new GameObject("Ball Look " + id);
            // Asleep until its ID is set, as in a scene.
            look.SetActive(false);
            look.transform.SetParent(ball.transform, false);
            look.AddComponent<ItemBall>().itemID = id;
            look.AddComponent<ShownRecorder>();
            look.SetActive(true);
            look.GetComponent<ShownRecorder>()!.shown = shown;
        }
    }

    private sealed class ShownRecorder : Behaviour
    {
        public Action<int>? shown;

        protected override void OnEnable() => shown?.Invoke(GetComponent<ItemBall>()!.itemID);
    }
}
