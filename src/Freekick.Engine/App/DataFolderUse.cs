namespace Freekick.Engine;

/// <summary>What became of the data folder the host asked for.</summary>
public enum DataFolderUse
{
    /// <summary>The folder is this game's; preferences are saved there.</summary>
    Saving,

    /// <summary>The folder cannot be used or its preference file cannot be read: preferences live in memory.</summary>
    NotSaving,

    /// <summary>Another running game holds the folder; nothing was opened.</summary>
    Busy,
}
