namespace VarenClient;

/// <summary>Marks a traced lockstep or replay fight by its place in the hash walk and its heading in the dump.</summary>
public sealed class TraceLogSystem : BaseSystem;
