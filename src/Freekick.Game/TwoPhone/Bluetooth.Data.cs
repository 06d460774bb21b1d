namespace Freekick.Game.TwoPhone;

public sealed partial class Bluetooth
{
    /// <summary>What a message between the two devices is about; sent by name.</summary>
    public enum Status
    {
        None = 0,
        Connected = 1,
        NoInput = 2,
        ShootSwipeBegin = 3,
        ShootSet = 4,
        EffectAdd = 5,
        SwipeKeeper = 6,
        Swipe2ndKeeper = 7,
        RoundSet = 8,
    }

    /// <summary>One message: equal when all eight values are equal, so the received set merges repeats.</summary>
    public readonly record struct BluetoothData(Status status, Vector3 data1, Vector3 data2, float data3);
}
