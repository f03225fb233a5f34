/*
 * Builds a table of rock as one mesh and stands it at the area's centre. MesaModel lays a cap of
 * turf, then strata downward, each 0.3 wider a side than the stratum before. Their outlines come
 * from Ragged through the local Wall and share one Dice with a fixed seed, so adding or reordering
 * a call changes the shapes after it.
 */
namespace Fairground.Kit;

// High ground, which is for the eye alone.
public static partial class Land
{
    const float LedgeWidth = 0.3f;
    const float StratumHeight = 1.1f;
    const float Turf = 0.3f;

    /// <summary>A ragged table of layered rock that covers the area at its height and reaches so far down.</summary>
    public static Node Mesa(this Stage stage, Area area, float drop, Colour rock, Colour? top = null) =>
        stage.Place(MesaModel(area.Width, area.Depth, drop, rock, top ?? stage.Theme.Ground), area.Centre);

    static Mesh MesaModel(float width, float depth, float drop, Colour rock, Colour top) =>
        Model.Of(
            (width, depth, drop, rock, top),
            m =>
            {
                var dice = new Dice(11);
                var strata = Area.Fitting(drop, StratumHeight);
                var height = drop / strata;
                // The turf overhangs the first stratum and reaches down to -0.34, past that
                // stratum's top at -0.3, so no gap shows between them.
                m.Patch(top, Wall(top, margin: LedgeWidth, from: Heights.Ground, Turf)).At(0, Heights.Ground, 0);
                for (var i = 0; i < strata; i++)
                {
                    var (colour, from) = (i % 2 == 0 ? rock : rock.Darker(0.1f), -Turf - i * height);
                    var edge = Wall(colour, i * LedgeWidth, from, height);
                    // The rest of a stratum's top lies under the one above.
                    var inward = Vector2.Max(
                        Vector2.Zero,
                        Vector2.One - new Vector2(8 * LedgeWidth) / new Vector2(width, depth)
                    );
                    // At a width of 24 the inner edge is scaled by 0.9, about 1.2 in, more than
                    // the 0.86 that a ledge and two wandering edges can bare. Below 2.4 it shrinks
                    // to the middle.
                    m.Band(colour, edge, [.. edge.Select(point => point * inward)]).At(0, from, 0);
                }

                Vector2[] Wall(Colour colour, float margin, float from, float thickness)
                {
                    var edge = Ragged(width + 2 * margin, depth + 2 * margin, dice);
                    m.Band(colour, edge, edge, rise: thickness).At(0, from - thickness, 0);
                    return edge;
                }
            }
        );

    /// <summary>A rounded rectangle whose edge wanders a little.</summary>
    static Vector2[] Ragged(float width, float depth, Dice dice)
    {
        const float Wander = 0.28f;
        const float Stride = 2.2f;
        var corners = Outline.RoundedBox(width, depth, MathF.Min(2.4f, MathF.Min(width, depth) * 0.4f), 2);
        // Each edge leaves out its end, which the next one supplies as its start, so no corner
        // comes twice.
        return
        [
            .. from edge in corners.Zip([.. corners[1..], corners[0]])
            let steps = Area.Fitting(Vector2.Distance(edge.First, edge.Second), Stride)
            from step in Enumerable.Range(0, steps)
            select Vector2.Lerp(edge.First, edge.Second, (float)step / steps)
                + new Vector2(dice.Float(-Wander, Wander), dice.Float(-Wander, Wander)),
        ];
    }
}
