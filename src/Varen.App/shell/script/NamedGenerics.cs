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
    /// <summary>
    /// How deeply the type arguments of a copy may nest, arrays counted, for it to be named. Generic code that calls
    /// itself over larger type arguments names a new copy at every step, without end; real code nests a few deep.
    /// </summary>
    public const int MostNesting = 8;

    private static readonly Dictionary<short, OpCode> s_OpCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The methods, then each instantiation that one of them names, and what those name in turn, once each.</summary>
    public static IEnumerable<MethodBase> Reached(IEnumerable<MethodBase> methods)
    {
        var pending = new Stack<MethodBase>(methods);
        var named = new HashSet<MethodBase>();
        while (pending.TryPop(out var method))
        {
            yield return method;
            foreach (var generic in Of(method))
            {
                if (named.Add(generic))
                    pending.Push(generic);
            }
        }
    }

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
                if (named is null || !IsInstantiation(named) || NestingOf(named) > MostNesting)
                    continue;
                yield return named;
                if (named.DeclaringType is { IsConstructedGenericType: true, TypeInitializer: { } initializer })
                    yield return initializer;
            }
        }
    }

    /// <summary>The arguments that pick the one copy of a method on a generic type, or of a generic method.</summary>
    public static RuntimeTypeHandle[] InstantiationOf(MethodBase method) =>
        [.. ArgumentsOf(method).Select(type => type.TypeHandle)];

    private static IEnumerable<Type> ArgumentsOf(MethodBase method) =>
        (method.DeclaringType?.GetGenericArguments() ?? []).Concat(
            method.IsGenericMethod ? method.GetGenericArguments() : []
        );

    private static int NestingOf(MethodBase method) => ArgumentsOf(method).Select(NestingOf).DefaultIfEmpty().Max();

    private static int NestingOf(Type type) =>
        type.HasElementType
            ? 1 + NestingOf(type.GetElementType()!)
            : 1 + type.GetGenericArguments().Select(NestingOf).DefaultIfEmpty().Max();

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
