using System.Reflection;

namespace VarenClient.Tests;

public sealed class NamedGenericsTests
{
    [Fact]
    public void A_body_names_the_instantiations_it_calls_builds_and_points_to_with_their_arguments_filled_in()
    {
        var named = NamedGenerics.Of(Method(nameof(Caller))).Select(Describe).ToList();

        Assert.Contains("List`1[(Single, Boolean)].Add", named);
        Assert.Contains("List`1[(Single, Boolean)]..cctor", named);
        Assert.Contains("NamedGenericsTests.Passed[String]", named);
        Assert.DoesNotContain(named, method => method.Contains("WriteLine", StringComparison.Ordinal));
    }

    [Fact]
    public void A_generic_body_is_read_with_the_arguments_of_its_instantiation()
    {
        var passed = Method(nameof(Passed)).MakeGenericMethod(typeof(Uri));

        var named = NamedGenerics.Of(passed).Select(Describe).ToList();

        Assert.Contains(
            named,
            method => method.StartsWith("<>c__", StringComparison.Ordinal) && method.Contains("[Uri].<Passed>")
        );
        Assert.Contains("Stack`1[Uri].Push", named);
        Assert.Equal([typeof(Uri).TypeHandle], NamedGenerics.InstantiationOf(passed));
    }

    private static MethodInfo Method(string name) =>
        typeof(NamedGenericsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static string Describe(MethodBase method) =>
        $"{Describe(method.DeclaringType!)}.{method.Name}{(method.IsGenericMethod ? $"[{string.Join(", ", method.GetGenericArguments().Select(Describe))}]" : "")}";

    private static string Describe(Type type) =>
        type.IsConstructedGenericType && !type.Name.StartsWith("ValueTuple", StringComparison.Ordinal)
            ? $"{type.Name}[{string.Join(", ", type.GetGenericArguments().Select(Describe))}]"
        : type.IsConstructedGenericType ? $"({string.Join(", ", type.GetGenericArguments().Select(Describe))})"
        : type.Name;

    private static void Caller()
    {
        List<(float, bool)> steps = [];
        steps.Add((1, true));
        Console.WriteLine(Passed("text").Count);
    }

    private static Stack<T> Passed<T>(T value)
    {
        var stack = new Stack<T>();
        stack.Push(value);
        Func<T> again = () => value;
        stack.Push(again());
        return stack;
    }
}
