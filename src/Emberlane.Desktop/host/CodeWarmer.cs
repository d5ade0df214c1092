using System.Reflection;
using System.Runtime.CompilerServices;

namespace Emberlane.Desktop;

/// <summary>
/// Compiles the game's own code on a spare core while the title is shown, so that the switch to the field
/// does not wait for the compiler. It runs no game code, and a method that cannot be prepared is passed over.
/// </summary>
static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Starts warming in the background and returns at once.</summary>
    public static void Start(params Assembly[] assemblies) =>
        new Thread(() => Warm(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Code warmer",
        }.Start();

    static void Warm(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(Types))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.IsStatic && method.IsConstructor)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // Some methods, such as those bound to native code, have nothing to prepare.
                }
            }
        }
    }

    static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
