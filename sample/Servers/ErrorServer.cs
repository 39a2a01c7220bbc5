namespace VarenClient.Servers;

/// <summary>Takes the errors that games report.</summary>
internal static class ErrorServer
{
    public const string Path = "/report/error";

    public static async Task Take(HttpContext context, ServerOptions options)
    {
        if (!context.Request.HasFormContentType)
        {
            Refusals.Refuse(context, StatusCodes.Status415UnsupportedMediaType, "the body is no form");
            return;
        }

        IFormCollection form;
        try
        {
            form = await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (Exception error) when (IsMalformed(error, context))
        {
            var problem = error is InvalidDataException ? error.Message : "it ends before its last boundary";
            Refusals.Refuse(context, StatusCodes.Status400BadRequest, $"the form cannot be read: {problem}");
            return;
        }

        options.OnErrorReport?.Invoke(
            new ErrorReport(form.ToDictionary(field => field.Key, field => field.Value.ToString()))
        );
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    // A form without its boundary, cut short, or of too many fields. A body that is too large is the web server's to
    // refuse, and a client that went away is told nothing.
    private static bool IsMalformed(Exception error, HttpContext context) =>
        error is InvalidDataException
        || (error is IOException and not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested);
}
