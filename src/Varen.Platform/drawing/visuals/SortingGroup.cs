namespace VarenClient.Platform;

/// <summary>Keeps all that its node and the nodes beneath it draw together, at one place in the drawing order.</summary>
public sealed class SortingGroup : Sortable;
