namespace Tarnvox.EndToEnd.Tests;

/// <summary>The real program, where it can't start: it says why in one line, and fails.</summary>
public sealed class RefusedStartTests : IDisposable
{
    private readonly TempFolder _data = new();

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":4999", "no display")]
    [InlineData("TARNVOX_API_URL", "http://api.example", "TARNVOX_API_URL")]
    public void InABadEnvironment(string name, string value, string reason) =>
        AssertRefused(reason, ["--data-dir", _data.Path], (name, value));

    [Fact]
    public void WithAnUnknownScene() => AssertRefused("no scene named \"moon\"", ["--data-dir", _data.Path, "--scene", "moon"]);

    // Permissions would not stop the root user, as whom CI may run; nobody can write in /proc or under a file.
    [Fact]
    public void WithADataFolderThatCannotBeWritten()
    {
        File.WriteAllText(_data.File("file"), "");
        AssertRefused("can't be written", ["--data-dir", _data.File("file/data")]);
        AssertRefused("can't be written", ["--data-dir", "/proc"]);
    }

    [Fact]
    public void AsASecondCopyUntilTheFirstHasQuit()
    {
        using var first = new RealWindow("gallery");
        AssertRefused("already running", ["--data-dir", first.Data.Path]);

        first.Game.Quit();
        AssertRefused("no display", ["--data-dir", first.Data.Path]);
    }

    public void Dispose() => _data.Dispose();

    private static void AssertRefused(string reason, string[] arguments, params (string, string)[] variables)
    {
        using var game = new GameProcess(display: null, arguments, variables);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}
