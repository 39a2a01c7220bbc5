namespace System.Security;

/// <summary>Known to the compiler by this name: the method is neither inlined nor tail-called, so it sees its true caller.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class DynamicSecurityMethodAttribute : Attribute;
