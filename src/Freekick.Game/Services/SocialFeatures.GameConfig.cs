namespace Freekick.Game.Services;

public sealed partial class SocialFeatures
{
    /// <summary>
    /// The game settings that can be tuned from outside: each has a built-in default and a key, the same in
    /// the remote document and in the preference store. A value is read whole into a new one and then
    /// published, so no reader ever sees half of an update.
    /// </summary>
    public sealed record GameConfig
    {
        public const string AdFrequencyKey = "adFrequency";
        public const string RaceModeEnableLevelKey = "raceModeEnableLevel";
        public const string FreeBagFrequencyKey = "freeBagFrequency";
        public const string VSModeEnableLevelKey = "vsModeEnableLevel";
        public const string FPSCapKey = "fpsCap";
        public const string FirstAdShowLevelKey = "firstAdShowLevel";
        public const string MinSecondsIntervalForAdKey = "minSecondsIntervalForAd";
        public const string ShowBannerKey = "showBanner";
        public const string LevelKeyPrefix = "Level_";

        /// <summary>Level indices 0 … 199 can be played from another level asset.</summary>
        public const int LevelSlots = 200;

        // Before Defaults: static fields are set in the order they are written.
        private static readonly IReadOnlyDictionary<int, int> NoLevels = new Dictionary<int, int>();

        public static readonly GameConfig Defaults = new();

        /// <summary>Every this many level starts a level-end interstitial may come.</summary>
        public int ADFrequence { get; init; } = 2;

        public int EnableRaceModeOnLevel { get; init; } = 20;

        public float FreeBagFrequenceHours { get; init; } = 1f;

        public int EnableVSModeOnLevel { get; init; } = 100;

        public bool FPSCap { get; init; }

        public int FirstAdShowLevel { get; init; } = 7;

        public float MinSecondsIntervalForAd { get; init; }

        /// <summary>Level index → index of the level asset played in its place.</summary>
        public IReadOnlyDictionary<int, int> LevelStatus { get; init; } = NoLevels;

        public bool ShowBanner { get; init; } = true;

        /// <summary>The same settings with the frame cap on where the device cannot keep the full rate.</summary>
        public GameConfig CappedForDevice() => FPSCap || Platform.Device.IsGoodEnough ? this : this with { FPSCap = true };
    }
}
