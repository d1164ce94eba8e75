/*
 * Claims a folder that holds two .tmp files and checks that only the one named userdata plus a
 * GUID is cleared away.
 */
namespace Tarnvox.Desktop.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void ClaimingItClearsAwayWhatAKilledWriteLeftAndNothingElse()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File($"userdata.{Guid.NewGuid():N}.tmp"), "half");
        File.WriteAllText(folder.File("notes.tmp"), "the player's own");

        using var claim = DataFolder.Claim(folder.Path);

        Assert.Equal([folder.File("notes.tmp")], Directory.GetFiles(folder.Path, "*.tmp"));
    }
}
