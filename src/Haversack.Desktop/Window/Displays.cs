/*
 * Reads the usable area of the screens, in desktop coordinates, for placing the window; SDL's
 * video subsystem must be running.
 */
using System.Drawing;

namespace Haversack.Desktop;

internal static unsafe class Displays
{
    public static Rectangle Primary => UsableArea(SDL_GetPrimaryDisplay());

    public static List<Rectangle> All()
    {
        using var displays = SDL_GetDisplays();
        List<Rectangle> areas = [];
        // If SDL returns no list, the comparison with null is false and the result is empty.
        for (var i = 0; i < displays?.Count; i++)
            areas.Add(UsableArea(displays[i]));
        return areas;
    }

    private static Rectangle UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(display, &area))
            throw new SdlException("measure the screen");
        return new(area.x, area.y, area.w, area.h);
    }
}
