using System.Reflection;
using System.Runtime.CompilerServices;
using Hopdown.Game;

namespace Hopdown.Desktop;

/// <summary>Compiles the game's methods in the background, so that the first tap does not wait for the compiler.</summary>
public static class Precompiler
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Start() => Task.Run(() =>
    {
        var methods =
            from assembly in new[] { typeof(Host).Assembly, typeof(HopdownGame).Assembly }
            from type in assembly.GetTypes()
            from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods)
        {
            // A virtual method is passed over until something has asked for its address.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
