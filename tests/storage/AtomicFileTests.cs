/*
 * Tests that AtomicFile replaces a file as a whole, even when writers race, and leaves no stray
 * files after success or failure.
 */
namespace Tarnvox.Storage.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void RacingWritersLeaveOneWholeFileAndNothingElse()
    {
        string path = _folder.File("new/save");

        // Writer 3 writes 30,000 bytes of value 3, so the first byte tells how long the whole file
        // must be.
        Parallel.For(1, 9, writer => AtomicFile.Write(path, Enumerable.Repeat((byte)writer, writer * 10_000).ToArray()));

        byte[] content = AtomicFile.Read(path)!;
        Assert.Equal(Enumerable.Repeat(content[0], content[0] * 10_000), content);
        Assert.Single(Directory.GetFiles(_folder.File("new")));
    }

    [Fact]
    public void AnUnusablePathIsAnErrorAndNotAMissingFile()
    {
        string blocked = Directory.CreateDirectory(_folder.File("blocked")).FullName;

        // A missing folder reads as null, while a directory in the file's place throws.
        Assert.Null(AtomicFile.Read(_folder.File("absent/save")));
        Assert.Throws<UnauthorizedAccessException>(() => AtomicFile.Read(blocked));
        Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(blocked, "text"u8));
        Assert.Empty(Directory.GetFiles(_folder.Path));
    }
}
