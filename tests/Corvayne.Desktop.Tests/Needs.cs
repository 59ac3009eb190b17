namespace Corvayne.Desktop.Tests;

/// <summary>What a test makes on the machine beyond a data folder, which not every machine lets every user make.</summary>
public enum Needs
{
    Nothing,

    /// <summary>A small disk that is full; see <see cref="FullDisk"/>.</summary>
    FullDisk,

    /// <summary>A folder that cannot be moved aside; see <see cref="FixedFolder"/>.</summary>
    FixedFolder,
}
