namespace Freekick.Game.Levels;

public sealed partial class LevelData
{
    /// <summary>The rule set a level is played by.</summary>
    public enum LevelType
    {
        SingleHit,
        MultiHit,
        Freekicks,
        ShootTutorial,
        EffectTutorial,
        Keeper,
    }

    /// <summary>The play scene of a level; the scene is loaded by the member's name.</summary>
    public enum Scene
    {
        HyperStadium,
        HyperStreet,
        HyperStreetFourway,
        HyperRuin,
        HyperBeach,
        HyperRoof,
        HyperBasketballInterior,
        HyperBasketballNew,
        HyperStreetDoubleWay,
        HyperFarmSummer,
    }

    public enum GoalSize
    {
        Big,
        Medium,
        Small,
    }

    /// <summary>How a step is passed: by scoring, or by hitting the goal frame.</summary>
    public enum GoalType
    {
        Regular,
        GoalPostHit,
    }

    /// <summary>Dance clips of players in a level; the name is the animator state played.</summary>
    public enum DanceStyles
    {
        Chicken,
        Gangnam,
        House1,
        House2,
        Macarena,
        Salsa,
        HipHop,
        Twist,
        WaveHipHop,
        Ymca,
        Jump1,
        HangShort,
        HangLong1,
        HangLong2,
        SitAndClap,
        SitThenStand,
        Falling,
        Sitting,
        IdleStand,
    }

    /// <summary>Which template list an item is taken from. The values are stored in level files by name.</summary>
    public enum ItemType
    {
        Hole,
        GlassSphere,
        Coin,
        Key,
        Cone,
        HolledBarrier1,
        HolledBarrier2,
        HolledBarrier3,
        BouncyBlock,
        Wall,
        Left90,
        Right90,
        CircleGoalSmall,
        CircleGoalBig,
        HitWall,
        CameraLookAt,
        Glass1x1,
        Glass1x2,
        Glass1x3,
        Glass1_2x1,
        Glass2x2,
        Box,
        Barrel01,
        NotDefinedYet,
        RoadObstacle,
        Grid1,
        RalleyCar01,
        Vantilator01,
        CarUnbreakable,
        TireA_01,
        Box_with_key,
        CircleGoalXlarge,
        TrambolinA_01,
        Truck,
        Container,
        Target01,
        HolledBarrier4,
        HolledBarrier5,
        HolledBarrier6,
        HolledBarrier7,
        HolledBarrier8,
        Recycle01,
        Surfboard,
        Torus,
        Tree,
        HoopHigh,
        HoopLow,
        BallLauncher,
        HurdleType1,
        HurdleType2,
        PommelHorse,
        Balloon,
        BalloonMultiple,
        HolledBarier09,
        TrambolinDouble,
        TableWithGlass,
        OlympicRing01,
        OlympicRing02,
        HangingBarNarrow,
        HangingBarMid,
        HangingBarWide,
        FlyingWall,
        Parachute,
        HoopPanya,
        BalloonHard,
        BalloonTire,
        BigTruck,
        Scarecrow,
        FarmRing,
    }

    /// <summary>The number of item types (the pool table's size).</summary>
    public const int ItemTypeCount = (int)ItemType.FarmRing + 1;
}
