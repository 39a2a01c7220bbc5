namespace VarenClient;

/// <summary>The base of the start-up procedures.</summary>
public abstract class ProcedureBase : Procedure;
