/*
 * Collects facts about the device, screen, language and app into the form that ProcedureGetConfig
 * posts. The values are read afresh on each call, so a retry sends the state of that moment.
 */
namespace VarenClient;

/// <summary>The description of the device that goes with the request for the server configuration.</summary>
internal static class DeviceForm
{
    public static WebForm Fill()
    {
        var (device, screen, monitor) = (GameEntry.Base.Device, GameEntry.Engine.ScreenSize, GameEntry.Engine.Monitor);
        // Every entry goes through WebForm.Add, which keeps this order, formats numbers by the
        // invariant culture and turns null into an empty text. A screen of 1080 by 1920 is sent as
        // Portrait; a square one counts as Landscape.
        return new WebForm
        {
            { "device_id", device.Id },
            { "device_name", device.Name },
            { "device_model", device.Model },
            { "processor_type", device.Processor },
            { "processor_count", device.ProcessorCount },
            { "memory_size", device.MemoryMegabytes },
            { "operating_system", device.SystemDescription },
            { "ios_generation", "" },
            { "ios_system_version", "" },
            { "ios_vendor_identifier", "" },
            { "game_version", GameEntry.Base.AppVersion },
            { "game_platform", device.Platform },
            { "language", GameEntry.Localization.Language },
            { "engine_version", device.RuntimeVersion },
            { "install_mode", GameEntry.Resource.Mode },
            { "sandbox_type", "None" },
            { "screen_width", (int)screen.X },
            { "screen_height", (int)screen.Y },
            { "screen_dpi", monitor.Dpi },
            { "screen_orientation", screen.X >= screen.Y ? "Landscape" : "Portrait" },
            { "screen_resolution", $"{monitor.Width} x {monitor.Height} @ {monitor.RefreshRate}Hz" },
            { "use_wifi", device.CheckReachability() == Reachability.LocalNetwork },
        };
    }
}
