using Microsoft.Extensions.FileProviders;

namespace VarenClient.Servers;

/// <summary>Serves version files, version lists, packs and online videos. They are plain files: any web server would do.</summary>
internal static class ResourceServer
{
    public const string Path = "/res";

    public static void AddTo(WebApplication web, Site site) =>
        web.UseStaticFiles(
            new StaticFileOptions
            {
                RequestPath = Path,
                FileProvider = new PhysicalFileProvider(System.IO.Path.GetFullPath(site.Resources)),
                ServeUnknownFileTypes = true,
            }
        );
}
