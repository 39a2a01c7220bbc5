namespace VarenClient.Platform;

/// <summary>A content file that cannot be used. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException(string file, string field, string problem)
    : PlatformException(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
