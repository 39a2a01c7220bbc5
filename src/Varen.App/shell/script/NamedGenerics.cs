using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace VarenClient;

/// <summary>
/// The instantiations of generic code that a method's body calls, builds or takes the address of, with their type
/// arguments filled in: each of them is compiled on its own, so a method compiled ahead leaves them to its first call.
/// </summary>
internal static class NamedGenerics
{
    private static readonly Dictionary<short, OpCode> s_OpCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var opCode = s_OpCodes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += opCode.Size;
            var operandAt = at;
            at += OperandSize(opCode.OperandType, code, operandAt);
            if (opCode.OperandType == OperandType.InlineMethod)
            {
                var token = BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(operandAt));
                var named = method.Module.ResolveMethod(token, typeArguments, methodArguments);
                if (named is null || !IsInstantiation(named))
                    continue;
                yield return named;
                if (named.DeclaringType is { IsConstructedGenericType: true, TypeInitializer: { } initializer })
                    yield return initializer;
            }
        }
    }

    /// <summary>The arguments that pick the one copy of a method on a generic type, or of a generic method.</summary>
    public static RuntimeTypeHandle[] InstantiationOf(MethodBase method) =>
        [
            .. (method.DeclaringType?.GetGenericArguments() ?? []).Select(type => type.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
        ];

    private static bool IsInstantiation(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters
        && !method.IsAbstract;

    private static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
            _ => 4,
        };
}
