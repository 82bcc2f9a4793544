/*
 * Sets properties and returns the same object in its own type T, so that a chain can go on to the
 * members of the subclass.
 */
namespace Haversack.Engine.Drawing;

/// <summary>Chainable setters of a <see cref="Graphic"/>.</summary>
public static class GraphicBuilding
{
    extension<T>(T self)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            self.Color = color;
            return self;
        }

        public T Sorted(int layer, int order = 0)
        {
            (self.Layer, self.Order) = (layer, order);
            return self;
        }

        public T Blocking()
        {
            self.BlocksPointer = true;
            return self;
        }
    }
}
