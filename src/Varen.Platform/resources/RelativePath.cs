namespace VarenClient.Platform;

/// <summary>Keeps names that come from content or from a server inside the folder they are joined to.</summary>
public static class RelativePath
{
    /// <summary>True for plain names joined by forward slashes: no root, no drive, no step up.</summary>
    public static bool IsSafe(string path) => path.Split('/').All(IsSafeName);

    /// <summary>True for a single plain name.</summary>
    public static bool IsSafeName(string name) =>
        // Windows ignores trailing points and spaces, so ".. " steps up there too.
        name.AsSpan().Trim(". ").Length > 0
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));
}
