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
        // A client that went away is no fault of the servers', nor is a request that the web server refuses, such as a
        // body beyond the limit: that is a refusal, and told as one.
        catch (Exception fault)
            when (fault is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            var request = $"{context.Request.Method} {context.Request.Path.ToUriComponent()}";
            log(Line($"Failed {Refusals.Shorten(request)}", fault));
            throw;
        }
    }

    /// <summary>What failed, and the gist of why, in one line.</summary>
    public static string Line(string what, Exception fault) =>
        Refusals.Printable($"{what}: {Refusals.Shorten($"{fault.GetType().Name}: {fault.Message}")}");
}
