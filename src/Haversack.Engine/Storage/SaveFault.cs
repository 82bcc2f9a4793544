namespace Haversack.Engine.Storage;

/// <summary>Why the saved state cannot be written, told by what the player could do about it.</summary>
public enum SaveFault
{
    /// <summary>The file or its folder refuses writes: read-only, out of reach, or failing.</summary>
    Unwritable,
    DiskFull,

    /// <summary>Another program has locked the file.</summary>
    HeldElsewhere,
}
