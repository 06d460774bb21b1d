using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>scene: "Runtime Objects", the parent of every spawned item and rail, at the origin.</summary>
    public Transform poolParent = null!;

    /// <summary>One pool per item type, indexed by the type's value; sized by the registry on first use.</summary>
    public ItemPool[] levelItemPool = [];

    /// <summary>scene: the rail templates; rails made at run time are appended.</summary>
    public List<GameObject> rail = [];

    /// <summary>scene: the point the cameras look at in some steps; put back at the origin at every step.</summary>
    public Transform? cameraLookAt;

    /// <summary>Rigid objects moving this step.</summary>
    public readonly List<ObjectMovement> objectMovements = [];

    /// <summary>Players of <c>Wall</c> items moving this step.</summary>
    public readonly List<ObjectMovement> humanMovements = [];

    /// <summary>The level and step whose items were last built (what <see cref="SetMovement"/> reads).</summary>
    private LevelData? builtLevel;
    private int builtStep;

    /// <summary>
    /// Builds step <paramref name="levelStep"/> of <paramref name="levelData"/>: every item taken from its
    /// type's pool in list order (a new copy of a random template when the pool runs short), configured,
    /// placed, given its movement and then activated, so its components start where the step puts them.
    /// </summary>
    public void CreateItems(LevelData levelData, int levelStep, bool baseCreate)
    {
        objectMovements.Clear();
        humanMovements.Clear();
        DeactivateObjects();
        EnsurePools();
        foreach (var pool in levelItemPool)
            pool.used = 0;
        if ((uint)levelStep >= (uint)levelData.levelSteps.Length)
        {
            Debug.LogError("Level step " + levelStep + " does not exist (the level has " + levelData.levelSteps.Length + ")");
            return;
        }
        builtLevel = levelData;
        builtStep = levelStep;
        var railCount = 0;
        var items = levelData.levelSteps[levelStep].levelItems;
        for (var i = 0; i < items.Length; i++)
        {
            var record = items[i];
            var item = Spawn(record.itemType);
            if (item is null)
                continue;
            Configure(item, record);
            item.transform.SetPositionAndRotation(record.position, Quaternion.Euler(record.rotation));
            item.transform.localScale = record.scale;
            SetMovement(item.transform, i, ref railCount);
            item.SetActive(true);
            if (record.movement.dance)
                StartCoroutine(SetDance(item.transform, CurrentLevel, currentStep, i));
        }
    }

    /// <summary>Deactivates every pooled item and rail and puts the cameras' look-at point back at the origin.</summary>
    public void DeactivateObjects()
    {
        foreach (var pool in levelItemPool)
        {
            foreach (var item in pool.gameObjectList)
                item.SetActive(false);
        }
        foreach (var r in rail)
            r.SetActive(false);
        if (cameraLookAt != null)
            cameraLookAt.position = Vector3.Zero;
    }

    private void EnsurePools()
    {
        var count = Math.Max(LevelItemLoader.LevelItems.Count, LevelData.ItemTypeCount);
        if (levelItemPool.Length >= count)
            return;
        var pools = new ItemPool[count];
        Array.Copy(levelItemPool, pools, levelItemPool.Length);
        for (var i = levelItemPool.Length; i < count; i++)
            pools[i] = new ItemPool();
        levelItemPool = pools;
    }

    /// <summary>The next unused object of the type's pool, made from a template when the pool has none left.</summary>
    private GameObject? Spawn(LevelData.ItemType type)
    {
        var pool = levelItemPool[(int)type];
        if (pool.used < pool.gameObjectList.Count)
            return pool.gameObjectList[pool.used++];
        if (!LevelItemLoader.LevelItems.TryGetValue(type, out var templates) || templates.Count == 0)
        {
            Debug.LogError("No template for level item type " + type + "; the item is left out");
            return null;
        }
        var copy = Instantiate(templates[Random.Range(0, templates.Count)], poolParent);
        copy.name = type.ToString();
        copy.SetActive(false);
        pool.gameObjectList.Add(copy);
        pool.used++;
        return copy;
    }

    /// <summary>The record's settings that belong to particular types, and the hover switch.</summary>
    private static void Configure(GameObject item, in LevelData.LevelItem record)
    {
        switch (record.itemType)
        {
            case LevelData.ItemType.Vantilator01 when item.GetComponent<SimpleTarget>() is { } fan:
                fan.vantilatorForce = record.vantilatorForce;
                break;
            case LevelData.ItemType.TrambolinA_01 or LevelData.ItemType.TrambolinDouble:
                foreach (var trampoline in item.GetComponentsInChildren<Tranbomline>(true))
                    trampoline.trambolineForce = record.trambolineForce;
                break;
            case LevelData.ItemType.BalloonHard when item.GetComponent<FlyingBallRepeater>() is { } balloon:
                balloon.defaultPosition = record.position;
                break;
        }
        if (item.GetComponent<ConstantForce>() is { } hover)
            hover.enabled = record.isFlying;
    }
}
