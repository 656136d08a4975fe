/*
 * Start prepares looks and pictures through calls on the caller's own thread, then hands
 * CompileAhead to the thread pool. That has the runtime compile methods and constructors before
 * their first call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Tovrena.Content;

namespace Tovrena.Desktop;

/// <summary>Does in the background, during start-up, the work that would otherwise hold up the first board and fight.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Each type only stands for its assembly, whose types are all visited.
    /// </summary>
    private static readonly Type[] s_oneFromEachAssembly =
        [typeof(World), typeof(Quorvik.TheObjectPool), typeof(TheGameMode), typeof(GameContent)];

    public static void Start()
    {
        GameContent.PrepareLooks();
        SvgPictures.Prepare(SpriteLibrary.All.Values);
        Task.Run(CompileAhead);
    }

    private static void CompileAhead()
    {
        foreach (var type in s_oneFromEachAssembly.SelectMany(type => type.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                // Open generics cannot be compiled without their type arguments, and abstract or
                // external methods have no body.
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
