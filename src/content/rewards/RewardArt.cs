/*
 * Draws the present and the coin heaps for the reward cards. The heaps are made once, in a table
 * ordered by amount, and Coins looks up the one that fits; Heap stacks up FlatCoin drawings and
 * puts a coin token in front.
 */
using SkiaSharp;
using static Zephrad.Content.Painting;

namespace Zephrad.Content;

/// <summary>The pictures on the daily reward's cards.</summary>
static class RewardArt
{
    /// <summary>The coins from which each heap is shown, and the heights of its stacks from back to front.</summary>
    static readonly (int From, Picture Picture)[] Heaps =
    [
        (0, Heap(4, 2)), (750, Heap(6, 4, 2)), (1000, Heap(7, 5, 4, 2)), (1500, Heap(9, 7, 6, 4, 3)), (3000, Heap(11, 10, 9, 6, 5)),
    ];

    public static readonly Picture Present = new(140, 120, canvas =>
    {
        canvas.Fill(Rounded(28, 54, 84, 58, 6), new Brush(Palette.Violet.Shaded(0.7f), Palette.Violet.Shaded(0.9f)));
        canvas.Fill(Rounded(22, 36, 96, 22, 6), Brush.Lit(Palette.Violet));
        canvas.Fill(Rounded(62, 36, 16, 76, 0), Brush.Lit(Palette.Amber));
        canvas.Stroke("M70 34C62 4 32 12 46 30q8 6 24 4C78 4 108 12 94 30q-8 6-24 4", Brush.Lit(Palette.Amber), 7);
        canvas.Fill(Circle(70, 85, 21), Palette.Navy);
        canvas.Draw(Icons.Car, 56, 71, 28);
    });

    public static Picture Coins(int amount)
    {
        // Walks down from the largest heap to the first whose threshold is met. For 1200 it passes
        // 3000 and 1500 and stops at 1000. Stopping at index 0 gives a negative amount the
        // smallest heap.
        int size = Heaps.Length - 1;
        while (size > 0 && amount < Heaps[size].From)
            size--;
        return Heaps[size].Picture;
    }

    static Picture Heap(params int[] stacks) => new(140, 120, canvas =>
    {
        // One place for each stack, so five is the limit. Later stacks are painted over earlier
        // ones, which is why the back comes first.
        ReadOnlySpan<Vector2> places = [new(70, 84), new(40, 94), new(102, 92), new(24, 106), new(116, 106)];
        for (int i = 0; i < stacks.Length; i++)
        {
            for (int coin = 0; coin < stacks[i]; coin++)
                FlatCoin(canvas, places[i].X + MathF.Sin(coin * 2.4f + i) * 1.5f, places[i].Y - coin * 6.5f);
        }

        canvas.Draw(Tokens.Coin, 50, 66, 52);
    });

    /// <summary>
    /// The origin is the middle of the top face. The side is 5 deep but coins rise by 6.5, so a 1.5
    /// strip of the face below stays visible.
    /// </summary>
    static void FlatCoin(SKCanvas canvas, float x, float y)
    {
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.Fill("M-20 0v5a20 8 0 0 0 40 0v-5z", new Brush(Color.Hex(0xF2A416), Color.Hex(0xB56A08), Brush.Flow.Right));
        canvas.Fill("M-20 0a20 8 0 0 0 40 0 20 8 0 0 0-40 0z", Color.Hex(0xFFDB66));
        canvas.Fill("M-14 0a14 5.2 0 0 0 28 0 14 5.2 0 0 0-28 0z", Color.Hex(0xF7B926));
        canvas.RestoreToCount(saved);
    }
}
