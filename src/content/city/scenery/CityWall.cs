/*
 * Walks round the shore line and builds the wall bay by bay, then adds a low solid for the
 * pavement along the rim. Build cuts each edge into equal bays, and Bay shapes one from its four
 * corners, with rails only by the sea. An outline and its inset are paired by index, so Inset must
 * keep the number and order of corners.
 */
using static Zephrad.Content.CityColors;

namespace Zephrad.Content;

/// <summary>The wall all round the city: a parapet with a railing by the sea, and a retaining wall under the hills.</summary>
static class CityWall
{
    const float Thickness = 0.7f, PierSpacing = 8, SolidHeight = 40;

    public static void Build(Site site)
    {
        Vector2[] front = Shore.Line.Simplified(0.1f), back = front.Inset(Thickness);
        // The solid reaches far above the visible wall, so that a car in the air is stopped too.
        site.Solids.AddRange(Solid.Walling(Shore.Line, SolidHeight));
        for (int i = 0; i < front.Length; i++)
        {
            Vector2 from = front[i], to = front.Corner(i + 1);
            // An edge of 20 metres gives 3 bays of 6.67; no bay is longer than 8.
            int bays = (int)MathF.Ceiling(Vector2.Distance(from, to) / PierSpacing);
            for (float bay = 0; bay < bays; bay++)
            {
                float near = bay / bays, far = (bay + 1) / bays;
                Bay(site, [Vector2.Lerp(from, to, near), Vector2.Lerp(from, to, far),
                    Vector2.Lerp(back[i], back.Corner(i + 1), far), Vector2.Lerp(back[i], back.Corner(i + 1), near)]);
            }
        }

        var pavement = StreetPlan.City.Rim.Kerb.Simplified(0.2f);
        var pavementBack = pavement.Inset(Road.PavementWidth + 1);
        site.Solids.AddRange(pavement.Select((corner, i) =>
            new Solid([corner, pavement.Corner(i + 1), pavementBack.Corner(i + 1), pavementBack[i]], Road.KerbHeight)));
    }

    static void Bay(Site site, Vector2[] plan)
    {
        // Only the pier at the start is built here. The bay that follows adds the one at next,
        // where the rails end.
        Vector2 from = plan[0], to = plan[1], pier = (from + plan[3]) / 2, next = (to + plan[2]) / 2;
        bool bySea = Shore.IsSea(from);
        float height = bySea ? 0.62f : 1.5f;
        site.MoveTo(from);
        site.Shell.Wall(Stone.Shaded(site.Random.Range(0.96f, 1.04f)), from, to, 0, height, 0.82f);
        site.Shell.Wall(Stone, plan[2], plan[3], Shore.SeaLevel - 1, height, 0.6f);
        site.Shell.Flat(Cream, height, plan);
        site.Props.Prism(Cream, Shapes.Rectangle(pier, (to - from).Normalized, 0.85f, 0.7f), 0, bySea ? 1.4f : 1.8f, 0.85f);
        if (!bySea)
            return;

        site.Props.Rod(Teal, pier.AtHeight(1.25f), next.AtHeight(1.25f), 0.07f);
        site.Props.Rod(Teal, pier.AtHeight(0.94f), next.AtHeight(0.94f), 0.045f);
    }
}
