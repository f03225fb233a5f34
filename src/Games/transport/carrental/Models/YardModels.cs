namespace Fairground.Games.Transport.CarRental;

/// <summary>What only the rental yard has.</summary>
static class YardModels
{
    /// <summary>Where the lettering goes on the kiosk's board.</summary>
    public static readonly Vector3 KioskBoard = new(0, 2.62f, 1.12f);

    /// <summary>Centred on the origin, since it tumbles.</summary>
    public static Mesh Bill =>
        Model.Of(m =>
        {
            m.Block(Palette.Leaf, 0.7f, 0.05f, 0.4f);
            m.Group(face =>
                {
                    face.Sheet(Palette.Lime, 0.6f, 0.31f).At(0, 0.03f, 0);
                    face.Disc(Palette.Leaf, 0.11f, 6).At(0, 0.04f, 0);
                })
                .Ringed(2, Axis.Right);
        });

    /// <summary>A car under a dust sheet.</summary>
    public static Mesh Cover =>
        Model.Of(m =>
        {
            var cloth = Palette.Silver;
            m.Box(cloth, 1.75f, 0.85f, 3.3f, bevel: 0.25f).At(0, 0.6f, 0);
            m.Box(cloth, 1.5f, 0.9f, 2, bevel: 0.35f).At(0, 1.1f, -0.2f);
            m.Box(Palette.Teal, 1.8f, 0.88f, 0.16f, bevel: 0.07f).At(0, 0.6f, 1.15f).MirroredZ();
            m.Add(Wheels.Road()).At(0.76f, 0.38f, 0.98f).MirroredX().MirroredZ();
        });

    /// <summary>The glow on the ground round the car that is for sale.</summary>
    public static Mesh PayPad =>
        Model.Of(m =>
        {
            m.Patch(Palette.White, Outline.RoundedBox(3.2f, 4.9f, 0.6f)).At(0, 0.02f, -0.4f);
            m.Patch(Palette.Orange, Outline.RoundedBox(2.9f, 4.6f, 0.48f)).At(0, 0.04f, -0.4f);
        });

    /// <summary>The mat that the rent lands on.</summary>
    public static Mesh Mat =>
        Model.Of(m =>
        {
            m.Patch(Palette.White, Outline.RoundedBox(3.9f, 3.9f, 0.7f)).At(0, Heights.Marking, 0);
            m.Patch(Palette.Purple, Outline.RoundedBox(3.6f, 3.6f, 0.56f));
            m.Patch(Palette.Lilac, Outline.Star(5, 1, 0.5f)).At(0, 0.006f, 0.25f);
        });

    /// <summary>The paint of a bay that opens toward -x.</summary>
    public static Mesh BayLines =>
        Model.Of(m =>
        {
            m.Sheet(Palette.White, 3.9f, 0.12f).At(0, 0, 1.35f).MirroredZ();
            m.Sheet(Palette.White, 0.12f, 2.8f).At(1.95f, 0, 0);
        });

    /// <summary>Painted arrows: out on the right, home on the left.</summary>
    public static Mesh LaneArrows =>
        Model.Of(m =>
        {
            Vector2[] half = [new(0, -0.8f), new(0.11f, -0.8f), new(0.11f, 0.2f), new(0.36f, 0.2f), new(0, 0.85f)];
            m.Patch(Palette.Cloud, half).MirroredX().At(0.95f, 0, 0).Ringed(2);
            m.Sheet(Palette.Gold, 0.12f, 1.2f).At(0, 0, 1.05f).MirroredZ();
        });

    /// <summary>A flower bed along x, 3.2 long.</summary>
    public static Mesh Planter =>
        Model.Of(m =>
        {
            m.Box(Palette.Cloud, 3.2f, 0.3f, 0.7f).At(0, 0.13f, 0);
            m.Box(Palette.Green, 3, 0.4f, 0.5f, bevel: 0.14f).At(0, 0.42f, 0);
            m.Lump(Palette.Pink, 0.13f, 4).At(-1.2f, 0.64f, 0.06f).Repeated(4, Axis.Right * 0.7f);
            m.Lump(Palette.Yellow, 0.11f, 4).At(-0.85f, 0.63f, -0.1f).Repeated(4, Axis.Right * 0.7f);
        });

    /// <summary>The office, with a name board and a giant key on its roof.</summary>
    public static Mesh Kiosk =>
        Model.Of(m =>
        {
            m.Add(Buildings.Shop(Palette.White, Palette.Teal)).Scaled(0.62f, 0.6f, 0.5f);
            m.Box(Palette.Navy, 3.2f, 0.8f, 0.16f).Turned(-25, 0, 0).At(KioskBoard - new Vector3(0, 0.05f, 0.1f));
            m.Group(key =>
                {
                    key.Torus(Palette.Gold, 0.34f, 0.13f, 10, 5).At(0.75f, 0, 0);
                    key.Box(Palette.Gold, 1.5f, 0.2f, 0.22f).At(-0.3f, 0, 0);
                    key.Block(Palette.Gold, 0.18f, 0.18f, 0.3f).At(-0.92f, 0, 0.22f).Repeated(2, Axis.Right * 0.34f);
                })
                .Turned(40, 0, 0)
                .At(0, 2.85f, -0.2f);
        });

    /// <summary>An arch of bunting over the way out.</summary>
    public static Mesh Gate =>
        Model.Of(m =>
        {
            Colour[] flags = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.White];
            m.Box(Palette.White, 0.4f, 3.6f, 0.4f).At(3, 1.8f, 0).MirroredX();
            m.Sphere(Palette.Gold, 0.3f, 8).At(3, 3.8f, 0).MirroredX();
            m.Block(Palette.Teal, 6, 0.22f, 0.22f).At(0, 3.35f, 0);
            for (var i = 0; i < 9; i++)
                m.Extrusion(flags[i % flags.Length], [new(-0.27f, 0), new(0.27f, 0), new(0, -0.6f)], 0.04f)
                    .At((i - 4) * 0.6f, 3.25f, -0.1f);
        });

    public static Mesh Luggage =>
        Model.Of(m =>
        {
            m.Box(Palette.Coral, 1.1f, 0.4f, 0.75f).At(0, 0.2f, 0);
            m.Box(Palette.Blue, 0.85f, 0.35f, 0.6f).Turned(0, 20, 0).At(0, 0.57f, 0);
            m.Block(Palette.Cream, 0.1f, 0.37f, 0.62f).At(0.22f, 0.57f, 0).MirroredX().Turned(0, 20, 0);
        });
}
