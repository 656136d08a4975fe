using System.Diagnostics.CodeAnalysis;

namespace Tovrena;

/// <summary>Lookups that take a missing table, id or parent for an answer.</summary>
public static class Lookups
{
    public static T? Find<T>(this Dictionary<string, T>? InTable, string? InId) where T : class =>
        string.IsNullOrEmpty(InId) ? null : InTable?.GetValueOrDefault(InId);

    public static bool HasPrefix([NotNullWhen(true)] this string? InId, string InPrefix) =>
        InId is not null && InId.StartsWith(InPrefix, StringComparison.Ordinal);

    /// <summary>Old records hold ids without their prefix.</summary>
    [return: NotNullIfNotNull(nameof(InId))]
    public static string? WithPrefix(this string? InId, string InPrefix) =>
        string.IsNullOrEmpty(InId) || InId.StartsWith(InPrefix, StringComparison.Ordinal) ? InId : InPrefix + InId;

    /// <summary>The component of each direct child that has one, in child order.</summary>
    public static List<T> ChildrenWith<T>(this Transform? InParent) where T : class =>
        [.. (InParent?.Children ?? []).Select(child => child.Owner.Get<T>()).OfType<T>()];
}
