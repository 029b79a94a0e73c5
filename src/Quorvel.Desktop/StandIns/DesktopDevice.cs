using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quorvel.Game.Services.Device;

namespace Quorvel.Desktop.StandIns;

/// <summary>This computer. It counts as online unless told to fail: the placeholders need no network, and a request fails by itself.</summary>
public sealed class DesktopDevice : StandIn, IDevice
{
    private const string IdFile = "DeviceId";

    public bool OpensLinks { get; init; }

    /// <summary>Made up once per data folder; it tells nothing about the machine.</summary>
    public string UniqueIdentifier => field ??= ReadOrMakeId();

    public string Region => CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool IsOnline => !Fails;

    /// <summary>A window has no notch, so all of the screen is safe unless a test says otherwise.</summary>
    public Box2 SafeArea { get; init; } = new(Vector2.Zero, Screen.Size);

    public void OpenUrl(string url)
    {
        Note($"OpenUrl {url}");
        if (!OpensLinks)
        {
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No program here opens {url.Split('?')[0]}");
        }
    }

    private static string ReadOrMakeId()
    {
        var path = Path.Combine(Host.DataFolder, IdFile);
        if (!File.Exists(path))
        {
            SafeFile.Write(path, System.Text.Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")));
        }

        return File.ReadAllText(path).Trim();
    }
}
