namespace VarenClient.Platform;

/// <summary>How requests and downloads word what went wrong.</summary>
internal static class WebProblem
{
    public const string NoAddress = "not a web address";
    public const string TimedOut = "no answer in time";

    public static string Refusal(HttpResponseMessage reply) =>
        $"the server answered {(int)reply.StatusCode} {reply.ReasonPhrase}";
}
