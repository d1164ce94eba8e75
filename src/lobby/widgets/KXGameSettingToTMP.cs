namespace Tarnvox.Lobby;

/// <summary>Shows a number of the game's settings, such as a price.</summary>
public sealed class KXGameSettingToTMP(string gameSettingKey) : Component
{
    protected override void OnStart() => ((Label)Object).Text = $"{DesignData.Asset.data.gameSetting.GetData(gameSettingKey)}";
}
