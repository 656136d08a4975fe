using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test that tells a live object from a null or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? subject) => subject is { IsDestroyed: false };
}
