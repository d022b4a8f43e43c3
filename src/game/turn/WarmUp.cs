using System.Reflection;
using System.Runtime.CompilerServices;

namespace Drovanthe.Game;

/// <summary>Compiles the rules while the first game scene loads. Left to the first turn, that would cost it a frame.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static bool isDone;

    public static void CompileRules()
    {
        if (isDone)
            return;
        isDone = true;

        // The nested types hold the lambdas and the timed steps.
        Type[] rules = [typeof(Siralama), typeof(Bilgisayar_kontrolu), typeof(bolge), typeof(ulus), typeof(Battle)];
        foreach (MethodInfo method in rules.SelectMany(type => type.GetNestedTypes(Declared).Append(type))
            .SelectMany(type => type.GetMethods(Declared)))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
