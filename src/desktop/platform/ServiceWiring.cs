using System.Net;
using Tarnvox.LocalApi;
using Tarnvox.Services;

namespace Tarnvox.Desktop;

/// <summary>Gives the online and platform services their settings and their desktop forms.</summary>
internal static class ServiceWiring
{
    /// <summary>Call once the engine has started. Nothing here waits: the embedded API comes up in the background.</summary>
    public static void Connect(GameStartup game)
    {
        var settings = game.Settings;
        var system = game.Platform.OperatingSystem;

        ApiManager.API_URL = settings.ApiUrl.Length > 0
            ? settings.ApiUrl
            : game.Own(new LocalApiServer(App.DataPath, Time.Clock, Log.Error)).Url;
        ApiManager.BodyKey = settings.CipherKey;
        NTPDate.NTP_SERVER = settings.NtpServer is { } ntp
            ? new DnsEndPoint(ntp.Host, ntp.Port ?? NTPDate.NTP_SERVER_PORT)
            : null;

        Device.Current = new DesktopDevice(system, new Uri(ApiManager.API_URL));
        GpgsManager.Service = new SavedGameFolder(settings.CloudDir);
        Analytics.Service = game.Own(new ReportFiles(Path.Join(App.DataPath, "reports"), Time.Clock));
        LocalNotification.Service = Scenes.Persistent.Add(new SceneObject("Reminders")).Add(new ReminderFile(system));
    }
}
