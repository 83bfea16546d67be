namespace Bonkyard.Playtest;

/// <summary>What a hostile machine makes of a file.</summary>
public enum Form
{
    /// <summary>Its bytes changed.</summary>
    Bytes,

    /// <summary>A named pipe in its place, which waits for a writer for ever.</summary>
    Pipe,

    /// <summary>A link to /dev/zero, which never ends.</summary>
    DeviceLink,

    /// <summary>A folder in its place, with a file of the player's in it.</summary>
    Folder,

    /// <summary>The game runs as a user of its own, and the file belongs to another one, who alone may read it.</summary>
    OtherUser,

    /// <summary>The player's folder lies on a disk that is full.</summary>
    FullDisk,
}
