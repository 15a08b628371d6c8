/*
 * Picks an item with Dice, or gives the type's default for a null or empty list.
 */
namespace zendra.Utils;

public static class ListExtensions
{
    public static T? RandomItem<T>(this IList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Below(list.Count)] : default;
}
