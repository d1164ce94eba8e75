namespace Tarnvox.Services.Tests;

/// <summary>The engine with a scripted game API. Every request ends within one frame, however fast the frames go.</summary>
public abstract class ServiceTest : EngineTest
{
    protected ServiceTest() => ApiManager.API_URL = Api.Url;

    private protected ScriptedApi Api { get; } = new();

    public override void Frame()
    {
        BackgroundWork.WaitUntilIdle();
        base.Frame();
    }

    public override void Dispose()
    {
        Api.Dispose();
        base.Dispose();
    }
}
