namespace VarenClient.Servers;

/// <summary>Tells of each request that the servers refuse, in one line that a stranger's request cannot steer.</summary>
internal static class Refusals
{
    private const int MaxShown = 200;
    private static readonly object ReasonKey = new();

    /// <summary>Answers with a client error, which the log line explains by the reason.</summary>
    public static void Refuse(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        context.Items[ReasonKey] = reason;
    }

    /// <summary>Sees each answer of the servers as it leaves, and logs it once if it is a refusal.</summary>
    public static Task Log(HttpContext context, RequestDelegate next, Action<string> log)
    {
        context.Response.OnStarting(() =>
        {
            TellIfRefused(context, log);
            return Task.CompletedTask;
        });
        return next(context);
    }

    /// <param name="request">Escaped as in an address, or quoted by the web server.</param>
    public static string Line(string request, int status, string reason) =>
        Printable($"Refused {Shorten(request)} with {status}: {Shorten(reason.Trim())}");

    /// <summary>One line, whatever a stranger's request put into the text.</summary>
    public static string Printable(string line) =>
        string.Concat(line.Select(letter => char.IsControl(letter) ? ' ' : letter));

    public static string Shorten(string text) => text.Length > MaxShown ? $"{text[..MaxShown]}..." : text;

    private static void TellIfRefused(HttpContext context, Action<string> log)
    {
        var status = context.Response.StatusCode;
        if (status is < 400 or >= 500)
            return;

        var reason = context.Items[ReasonKey] as string ?? DefaultReason(status, context.Request.Method);
        log(Line($"{context.Request.Method} {context.Request.Path.ToUriComponent()}", status, reason));
    }

    private static string DefaultReason(int status, string method) =>
        status switch
        {
            StatusCodes.Status404NotFound => "no such file",
            StatusCodes.Status405MethodNotAllowed => $"nothing here takes a {method}",
            StatusCodes.Status416RangeNotSatisfiable => "the range lies beyond the end of the file",
            _ => "the request is malformed",
        };
}
