/*
 * Builds the interface's icons from SVG path strings. The fields go through Glyph, directly or by
 * way of Solid, except for the few that paint their own canvas. Glyph fills first and strokes on
 * top, and its first unnamed string is the fill, so an icon of lines alone has to name its stroke.
 * Fills follow the even-odd rule, so an outline inside another cuts a hole, and two that overlap
 * by mistake would cancel out.
 */
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>
/// One family of white icons on a 24-unit grid; an image's colour tints them. The coloured ones are in <see cref="Tokens"/>.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Applies where a call gives no pen, as for Lock, Clock, Steering and Speed. Half of it, 1.1,
    /// falls outside the path, so outlines must keep that far from the grid's edge to stay whole.
    /// </summary>
    const float Pen = 2.2f;

    /// <summary>
    /// Back and Next mirror each other about x = 12, as Up and Down do about y = 12; change them in
    /// pairs.
    /// </summary>
    public static readonly Picture Back = Glyph(stroke: "M15 5 8 12l7 7", pen: 3.2f);
    public static readonly Picture Next = Glyph(stroke: "M9 5l7 7-7 7", pen: 3.2f);
    public static readonly Picture Up = Glyph(stroke: "M5 15l7-7 7 7", pen: 3.2f);
    public static readonly Picture Down = Glyph(stroke: "M5 9l7 7 7-7", pen: 3.2f);
    public static readonly Picture Close = Glyph(stroke: "M6 6l12 12M18 6 6 18", pen: 3);
    public static readonly Picture Check = Glyph(stroke: "M4.5 12.5l5 5 10-11", pen: 3.2f);
    /// <summary>
    /// The pen makes the bars: 4.2 wide about x = 8 and 16, with round caps that stretch them from
    /// 3.9 to 20.1 in height.
    /// </summary>
    public static readonly Picture Pause = Glyph(stroke: "M8 6v12M16 6v12", pen: 4.2f);
    /// <summary>
    /// Solid's 1.6 stroke grows a shape by 0.8 all round, so its path is drawn that much smaller
    /// than it looks.
    /// </summary>
    public static readonly Picture Play = Solid("M8 5l11 7-11 7z");
    /// <summary>
    /// The arc starts inside the filled arrowhead, which hides its round cap.
    /// </summary>
    public static readonly Picture Retry = Glyph("M20.5 3v7h-7z", "M18.6 8A7.7 7.7 0 1 0 19.4 14", 2.6f);
    public static readonly Picture Home = Solid("M12 4l8 7.5V20h-5v-6.5H9V20H4v-8.5z");
    public static readonly Picture Upgrade = Glyph(stroke: "M5.5 11.5 12 5l6.5 6.5M5.5 19 12 12.5 18.5 19", pen: 3);
    public static readonly Picture Bolt = Solid("M13.5 2.5 5.5 13.5H11l-1 8 8.5-11.5H13z");
    public static readonly Picture Star = Solid(Tokens.StarShape);
    /// <summary>
    /// The last outline of the fill is the keyhole, cut out of the body; the shackle is the stroke.
    /// </summary>
    public static readonly Picture Lock = Glyph("M6.5 10h11a2 2 0 0 1 2 2v7.5a2 2 0 0 1-2 2h-11a2 2 0 0 1-2-2V12a2 2 0 0 1 2-2zM11 13.5v4.5h2v-4.5z", "M8 10V7.5a4 4 0 0 1 8 0V10");
    /// <summary>
    /// An arc that ends where it starts draws nothing, so the circle stops 0.01 short and the round
    /// caps close it. Its centre is at 5.5 + 8 = 13.5, where the two hands meet.
    /// </summary>
    public static readonly Picture Clock = Glyph(stroke: "M12 5.5a8 8 0 1 0 .01 0M12 9.5v4l2.8 1.8M9.5 2.2h5");
    /// <summary>
    /// The squares touch only at their corners; the stroke adds the pole and the border.
    /// </summary>
    public static readonly Picture Flag =
        Glyph("M5 3h4v4H5zM13 3h4v4h-4zM9 7h4v4H9zM17 7h4v4h-4zM5 11h4v4H5zM13 11h4v4h-4z", "M5 22V3h16v12H5", 1.7f);
    public static readonly Picture Pin =
        Glyph("M12 22.5C7.5 17 4.5 13.5 4.5 9.5a7.5 7.5 0 0 1 15 0c0 4-3 7.5-7.5 13zM12 6.5a3 3 0 1 0 .01 0z");
    public static readonly Picture Map = Glyph(stroke: "M3 6.5l6-2.5 6 2.5 6-2.5v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20", pen: 2);
    public static readonly Picture Person = Glyph("M12 2.5a4.5 4.5 0 1 0 .01 0zM3.5 21.5c0-5.5 3.5-8.3 8.5-8.3s8.5 2.8 8.5 8.3z");
    public static readonly Picture Camera =
        Glyph("M4 6h9.5a2 2 0 0 1 2 2v8a2 2 0 0 1-2 2H4a2 2 0 0 1-2-2V8a2 2 0 0 1 2-2zM17 10.3 22 7v10l-5-3.3z");
    public static readonly Picture Sound =
        Glyph("M2.5 9h4L12 4.5v15L6.5 15h-4z", "M15.3 8.8a4.5 4.5 0 0 1 0 6.4M18.2 5.8a8.7 8.7 0 0 1 0 12.4", 2);
    public static readonly Picture Shield =
        Glyph(stroke: "M12 2.8l7.8 3v6c0 4.5-3.3 8-7.8 9.5-4.5-1.5-7.8-5-7.8-9.5v-6zM8.5 12l2.5 2.5 4.5-5", pen: 2);
    public static readonly Picture Info = Glyph("M12 2a10 10 0 1 0 .01 0zM10.7 10.5v7h2.6v-7zM12 5.8a1.6 1.6 0 1 0 .01 0z");
    /// <summary>
    /// The ribbon is the gap between the four blocks, 2 wide and 1.5 high, so moving a block
    /// changes it.
    /// </summary>
    public static readonly Picture Gift = Glyph("M2.5 7.5H11V12H2.5zM13 7.5h8.5V12H13zM4 13.5h7v8H4zM13 13.5h7v8h-7z",
        "M12 7C10.5 1 5 2.5 7.5 6.5M12 7c1.5-6 7-4.5 4.5-.5", 1.8f);
    public static readonly Picture Cart =
        Glyph("M6 6h16l-2.3 9H8zM9.5 18a1.9 1.9 0 1 0 .01 0zM18 18a1.9 1.9 0 1 0 .01 0z", "M2 3.5h3L8 15", 2);
    public static readonly Picture Ticket =
        Glyph("M2 5.5h20v4a2.5 2.5 0 0 0 0 5v4H2v-4a2.5 2.5 0 0 0 0-5zM14.5 7.5v2H16v-2zM14.5 11v2H16v-2zM14.5 14.5v2H16v-2z");
    public static readonly Picture Crown = Solid("M3 7.5l5 4L12 5l4 6.5 5-4-2 11H5z");
    public static readonly Picture Steering = Glyph("M3.5 10.5c5-2 12-2 17 0v2.5l-6 1.5-1.2 6h-2.6l-1.2-6-6-1.5z", "M12 3a9 9 0 1 0 .01 0");
    public static readonly Picture Speed = Glyph("M10.2 13.8 17 8l-3.6 8.2A2 2 0 0 1 10.2 13.8z", "M4.6 19.5a9.3 9.3 0 1 1 14.8 0");
    /// <summary>
    /// Disc, hub hole and caliper share the centre (11.5, 12.5), with radii 6.5, 2.2 and 9.5. The
    /// 2.8 pen brings the caliper in to 8.1, which leaves a gap of 1.6 around the disc.
    /// </summary>
    public static readonly Picture Brake =
        Glyph("M11.5 6a6.5 6.5 0 1 0 .01 0zM11.5 10.3a2.2 2.2 0 1 0 .01 0z", "M14 3.3a9.5 9.5 0 0 1 7 9.7", 2.8f);
    public static readonly Picture Tilt = Glyph(stroke: "M3 12.5 17.5 6l3.5 8L6.5 20.5zM4 7.5A10 10 0 0 1 11 3", pen: 2);

    public static readonly Picture Engine =
        Glyph("M7 8h9l2 2.5h1.5V9H22v9h-2.5v-1.5H18L16 19H9.5L7 16.5H5v-6h2z", "M2.5 10.5v6M2.5 13.5H5M8.5 5h6M11.5 5v3", 1.8f);

    public static readonly Picture Wrench =
        Glyph("M16 2.3a6 6 0 0 0-5.5 8L2.8 18a2.3 2.3 0 0 0 3.2 3.2l7.7-7.7a6 6 0 0 0 7.7-7.2L18 9.7l-3-.7-.7-3 3.4-3.4z");

    public static readonly Picture Car = Glyph(
        "M7 4.5h10l2.7 5.5L22 12v7.5h-4V17H6v2.5H2V12l2.3-2zM8.2 6.4 6.5 10h11l-1.7-3.6zM4.5 12.3v2h3.5v-2zM16 12.3v2h3.5v-2z");

    /// <summary>A hand that points up; its fingertip is at the top, a little left of the middle.</summary>
    public static readonly Picture Finger = new(24, 24, canvas =>
    {
        const string Hand = "M8.5 3a1.7 1.7 0 0 1 3.4 0v6.5a1.5 1.5 0 0 1 3 .5 1.5 1.5 0 0 1 2.9.8 1.4 1.4 0 0 1 2.7.7V16c0 4-2 6.5-6 6.5"
            + "-3.5 0-5-1.3-6.5-3.5l-3.3-5c-1-1.7 1-3 2.3-1.5l1.5 1.8z";
        // The fill covers the inner half of this stroke, so 0.9 of navy shows around the hand. The
        // fingertip peaks at 1.3, which leaves 0.4 above the outline.
        canvas.Stroke(Hand, Palette.Navy, 1.8f);
        canvas.Fill(Hand, new Brush(Color.White, Color.Hex(0xD5DEF2)));
    });

    public static readonly Picture Settings = new(24, 24, canvas =>
    {
        // The pen spreads the ring from 3.5 to 7.7 around the centre, and the inner 3.5 stays open
        // as the hole.
        canvas.Stroke(Circle(12, 12, 5.6f), Color.White, 4.2f);
        for (int tooth = 0; tooth < 8; tooth++)
        {
            // Each tooth reaches from 10.2 in to 5.7 from the centre, so it overlaps the ring by 2
            // and no seam shows. The turns add up, and eight of 45 degrees go once round.
            canvas.Fill(Rounded(10, 1.8f, 4, 4.5f, 1), Color.White);
            canvas.RotateDegrees(45, 12, 12);
        }
    });

    public static Picture Glyph(string? fill = null, string? stroke = null, float pen = Pen) => new(24, 24, canvas =>
    {
        if (fill is not null)
            canvas.Fill(fill, Color.White);
        if (stroke is not null)
            canvas.Stroke(stroke, Color.White, pen);
    });

    /// <summary>A filled shape with softened corners.</summary>
    static Picture Solid(string shape) => Glyph(shape, shape, 1.6f);
}
