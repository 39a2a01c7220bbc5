/*
 * Checks how NamedGenerics reads method bodies and lists the generic instantiations they name,
 * with the type arguments filled in. Of looks at one body, while Reached walks on from its start
 * methods through what they name. The private methods from Caller onwards are specimens: the tests
 * find them by reflection and have their bodies read, but do not run them. Describe turns a method
 * into short text, so that expectations can be written as strings.
 */
using System.Reflection;

namespace VarenClient.Tests;

public sealed class NamedGenericsTests
{
    [Fact]
    public void A_body_names_the_instantiations_it_calls_builds_and_points_to_with_their_arguments_filled_in()
    {
        var named = NamedGenerics.Of(Method(nameof(Caller))).Select(Describe).ToList();

        Assert.Contains("List`1[(Single, Boolean)].Add", named);
        // Caller has no call to this static constructor, yet it is expected in the list, since
        // using the type can run it.
        Assert.Contains("List`1[(Single, Boolean)]..cctor", named);
        Assert.Contains("NamedGenericsTests.Passed[String]", named);
        // Console.WriteLine takes an int here and is not generic, so it has no place in the list.
        Assert.DoesNotContain(named, method => method.Contains("WriteLine", StringComparison.Ordinal));
    }

    [Fact]
    public void A_generic_body_is_read_with_the_arguments_of_its_instantiation()
    {
        var passed = Method(nameof(Passed)).MakeGenericMethod(typeof(Uri));

        var named = NamedGenerics.Of(passed).Select(Describe).ToList();

        // The lambda in Passed lives in a generic closure class whose full name is not fixed, so
        // only the start of the name and the filled-in argument are matched.
        Assert.Contains(
            named,
            method => method.StartsWith("<>c__", StringComparison.Ordinal) && method.Contains("[Uri].<Passed>")
        );
        Assert.Contains("Stack`1[Uri].Push", named);
        Assert.Equal([typeof(Uri).TypeHandle], NamedGenerics.InstantiationOf(passed));
    }

    // Generic code that calls itself over larger type arguments names a new copy at every step, without end; a walk
    // that does not stop fails here on the hundredth.
    [Theory]
    [InlineData(typeof(NamedGenericsTests), nameof(Wrapped))]
    [InlineData(typeof(NamedGenericsTests), nameof(Stacked))]
    [InlineData(typeof(Box<int>), nameof(Box<int>.Boxed))]
    public void A_walk_stops_where_type_arguments_nest_deeper_than_real_code_does(Type type, string name)
    {
        var start = type.GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        // Boxed is not generic itself: its argument belongs to Box<int> and is already filled in.
        start = start.IsGenericMethodDefinition ? start.MakeGenericMethod(typeof(int)) : start;

        // Reached is cut off at a hundred, so an endless walk gives a wrong count instead of
        // hanging.
        var reached = NamedGenerics.Reached([start]).Take(100).ToList();

        // A step names one new method whose argument is nested one level deeper, so the count of
        // methods equals the depth.
        Assert.Equal(NamedGenerics.MostNesting, reached.Count);
    }

    /// <summary>
    /// Specimens must stay non-public, static and without overloads, or this lookup fails.
    /// </summary>
    private static MethodInfo Method(string name) =>
        typeof(NamedGenericsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static string Describe(MethodBase method) =>
        $"{Describe(method.DeclaringType!)}.{method.Name}{(method.IsGenericMethod ? $"[{string.Join(", ", method.GetGenericArguments().Select(Describe))}]" : "")}";

    /// <summary>
    /// Value tuples are written in parentheses, so List&lt;(float, bool)&gt; becomes
    /// List`1[(Single, Boolean)].
    /// </summary>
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

    /// <summary>
    /// The condition would end a real run, but a walk that reads the calls goes on regardless of
    /// it.
    /// </summary>
    private static void Wrapped<T>(int times)
    {
        if (times > 0)
            Wrapped<List<T>>(times - 1);
    }

    private static void Stacked<T>(int times)
    {
        if (times > 0)
            Stacked<T[]>(times - 1);
    }

    private static class Box<T>
    {
        internal static void Boxed(int times)
        {
            if (times > 0)
                Box<(T, bool)>.Boxed(times - 1);
        }
    }

    private static Stack<T> Passed<T>(T value)
    {
        var stack = new Stack<T>();
        stack.Push(value);
        // Creating the delegate points to the lambda's method without calling it directly, a case
        // the walk must also see.
        Func<T> again = () => value;
        stack.Push(again());
        return stack;
    }
}
