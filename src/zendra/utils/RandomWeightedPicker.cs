/*
 * Draws items at random, each with a chance in proportion to its weight.
 */
namespace zendra.Utils;

public interface IWeighted
{
    double Weight { get; }
}

public sealed class RandomWeightedPicker<T>
    where T : IWeighted
{
    private readonly List<T> _items;
    private readonly double _totalWeight;

    public RandomWeightedPicker(IEnumerable<T> items)
    {
        _items = [.. items];
        // Summed once, while Next reads the weights afresh, so they must not change afterwards.
        _totalWeight = _items.Sum(item => item.Weight);
    }

    /// <exception cref="InvalidOperationException">No item has any weight.</exception>
    public T Next()
    {
        double draw = Dice.Between(0, (float)_totalWeight);
        foreach (var item in _items)
        {
            // With weights 1 and 3, a draw of 0.5 takes the first item, and 2.5 falls to 1.5, then
            // to -1.5, and takes the second. An item of weight 0 cannot turn the draw negative, so
            // it is never picked.
            draw -= item.Weight;
            if (draw < 0)
                return item;
        }
        throw new InvalidOperationException("The draw met no item.");
    }
}
