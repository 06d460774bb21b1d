namespace Freekick.Engine;

/// <summary>Which per-frame hooks a behaviour type overrides.</summary>
[Flags]
internal enum HookFlags
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}
