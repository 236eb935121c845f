using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marrowgale.Desktop;

/// <summary>
/// Has the runtime compile code before its first call. Left to itself it would do so in the frame of the first kill
/// or the first level-up, and that frame would be late.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || IsDoneWith(type))
                continue;
            foreach (
                var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            )
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && !IsRecordPlumbing(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>The tables have been read by now, and most of their readers' code never runs.</summary>
    static bool IsDoneWith(Type type) =>
        type.IsSubclassOf(typeof(System.Text.Json.Serialization.JsonSerializerContext))
        || type.DeclaringType is { } outer && IsDoneWith(outer);

    static bool IsRecordPlumbing(MethodBase method) =>
        method.Name
            is "ToString"
                or "PrintMembers"
                or "Equals"
                or "GetHashCode"
                or "Deconstruct"
                or "get_EqualityContract";
}
