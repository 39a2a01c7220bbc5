namespace VarenClient.Servers;

/// <summary>Tells of each request that a fault of the servers' own cut short, which the client sees only as a 500.</summary>
internal static class Faults
{
    public static async Task Log(HttpContext context, RequestDelegate next, Action<string> log)
    {
        try
        {
            await next(context);
        }
        // A client that went away is no fault of the servers'.
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            var request = $"{context.Request.Method} {context.Request.Path.ToUriComponent()}";
            var problem = $"{fault.GetType().Name}: {fault.Message}";
            log(Refusals.Printable($"Failed {Refusals.Shorten(request)}: {Refusals.Shorten(problem)}"));
            throw;
        }
    }
}
