/*
 * Runs the cloud save and load flows against a scripted service and checks the exact order of
 * service calls and callbacks. Both the service and the callbacks append to one list of steps,
 * which is compared as a single string once the engine has run. Each case names the call that is
 * to throw.
 */
namespace Tarnvox.Services.Tests;

public sealed class CloudSaveTests : ServiceTest
{
    [Theory]
    [InlineData("save", "", "SignIn Open Commit success")]
    [InlineData("save", "SignIn", "SignIn fail")]
    [InlineData("save", "Open", "SignIn Open fail")]
    [InlineData("save", "Commit", "SignIn Open Commit fail")]
    [InlineData("load", "", "SignIn Open found Read success")]
    [InlineData("load", "SignIn", "SignIn fail")]
    [InlineData("load", "Open", "SignIn Open none")]
    [InlineData("load", "Read", "SignIn Open found Read fail")]
    public void EveryStepEndsInOneCallback(string operation, string failingCall, string expected)
    {
        _ = KXPlayerData.Intance;
        var cloud = new ScriptedCloud(failingCall);
        GpgsManager.Service = cloud;
        GpgsManager.Init();
        GpgsManager.OnSaveWorkSuccess = (_, _) => cloud.Steps.Add("success");
        GpgsManager.OnSaveWorkFail = () => cloud.Steps.Add("fail");
        // A load pauses here for the game to decide. A failed Open arrives as null metadata and
        // not through the fail callback, so the sequence ends in "none".
        GpgsManager.OnLoadCheck = metadata =>
        {
            cloud.Steps.Add(metadata == null ? "none" : "found");
            if (metadata != null)
            {
                GpgsManager.LoadGame(metadata);
            }
        };

        // The Action type selects the LoadGame overload without parameters, which starts the flow;
        // the one taking metadata continues it.
        Action start = operation == "save" ? GpgsManager.SaveGame : GpgsManager.LoadGame;
        start();
        Run(1);

        Assert.Equal(expected, string.Join(' ', cloud.Steps));
    }

    private sealed class ScriptedCloud(string failingCall) : ISavedGames
    {
        public List<string> Steps { get; } = [];

        public bool SignIn() => Answer(nameof(SignIn), true);

        public SavedGameMetadata Open(string name) => Answer(nameof(Open), new SavedGameMetadata(name, "Saved Game at noon"));

        public SavedGameMetadata Commit(SavedGameMetadata metadata, byte[] content) => Answer(nameof(Commit), metadata);

        public byte[] Read(SavedGameMetadata metadata) => Answer(nameof(Read), new byte[1]);

        private T Answer<T>(string call, T result)
        {
            // Recorded before the throw, so a failing call still shows among the expected steps,
            // as in "SignIn fail".
            Steps.Add(call);
            return call == failingCall ? throw new IOException() : result;
        }
    }
}
