using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Primitives;
using Microsoft.Net.Http.Headers;

namespace VarenClient.Servers;

/// <summary>Serves version files, version lists, packs and online videos. They are plain files: any web server would do.</summary>
internal static class ResourceServer
{
    public const string Path = "/res";

    public static void AddTo(WebApplication web, Site site)
    {
        web.Use(IgnoreUnknownRanges);
        web.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = Path,
                FileProvider = new FilesOnly(new PhysicalFileProvider(System.IO.Path.GetFullPath(site.Resources))),
                ServeUnknownFileTypes = true,
            }
        );
    }

    // A range in another unit than bytes would otherwise be answered in part, as if it were one of bytes.
    private static Task IgnoreUnknownRanges(HttpContext context, RequestDelegate next)
    {
        var headers = context.Request.Headers;
        if (headers.Range.Count > 0 && !IsInBytes(headers.Range.ToString()))
            headers.Remove(HeaderNames.Range);
        return next(context);
    }

    private static bool IsInBytes(string range) =>
        range.TrimStart().StartsWith("bytes=", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The system finds a file by a name with a slash after it, and then cannot open it. Such a name is no file's.
    /// </summary>
    private sealed class FilesOnly(PhysicalFileProvider files) : IFileProvider
    {
        public IFileInfo GetFileInfo(string subpath) =>
            subpath.EndsWith('/') ? new NotFoundFileInfo(subpath) : files.GetFileInfo(subpath);

        public IDirectoryContents GetDirectoryContents(string subpath) => files.GetDirectoryContents(subpath);

        public IChangeToken Watch(string filter) => files.Watch(filter);
    }
}
