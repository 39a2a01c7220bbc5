/*
 * Stamps the frame's own tick on each input it carries.
 */
namespace VarenClient.Relay;

public sealed partial class FrameMessage
{
    public ServerFrame ToFrame() => new() { Tick = Tick, Inputs = [.. Inputs.Select(input => input.ToInput(Tick))] };
}
