namespace VarenClient.Tests;

/// <summary>Tests that open the real window. A process has one at a time, so they take turns, and must not await.</summary>
[CollectionDefinition]
public sealed class WindowCollection;
