namespace Fairground.Games.Growing.Capsule;

/// <summary>One level's place. In its plan 1 to 3 are stalks of the three colours, and A to D ever taller old ones.</summary>
sealed record Garden(string Name, Theme Theme, Colour Bed, Colour[] Colours, string Plan)
{
    public static readonly Garden[] All =
    [
        new(
            "capsul cut",
            Pharmacy(Theme.Meadow with { Ground = Palette.Mint, Accent = Palette.Teal }),
            Palette.Teal.Darker(0.1f),
            [Palette.Red, Palette.Yellow, Palette.Blue],
            """
            111111122222223333333
            111111122222223333333
            111111122222223333333
            111111122222223333333
            .....................
            333333333...222222222
            333333333...222222222
            333333333...222222222
            333333333...222222222
            333333333...222222222
            .....................
            222222222111112222222
            222222222111112222222
            222222221111111222222
            222222221111111222222
            333333331111111333333
            333333333111113333333
            333333333111113333333
            111111111222221111111
            111111111222221111111
            111111112222222111111
            222222223333333222222
            222222223333333222222
            333333331111111333333
            333333331111111333333
            """
        ),
        new(
            "capsul cut2",
            Pharmacy(Theme.Candy),
            Palette.Purple.Lighter(0.15f),
            [Palette.Magenta, Palette.Teal, Palette.Orange],
            """
            ......111111111......
            ....1111111111111....
            ...111122222221111...
            ..11122222222222111..
            .1112222333332222111.
            .1122233333333322211.
            111223333.A.333322111
            11222333A...A33322211
            1122233...B...3322211
            11222333A...A33322211
            111223333.A.333322111
            .1122233333333322211.
            .1112222333332222111.
            ..11122222222222111..
            ...111122222221111...
            ....1111111111111....
            ..3333...111...2222..
            .333333..111..222222.
            33311333.111.22233222
            331AA133.111.223AA322
            331AA133.111.223AA322
            33311333.111.22233222
            .333333.11111.222222.
            ..3333.1122211.2222..
            ......112232211......
            ......112232211......
            .......1122211.......
            """
        ),
        new(
            "capsul cut3",
            Pharmacy(Theme.Space),
            Palette.Navy,
            [Palette.Lime, Palette.Pink, Palette.Water],
            """
            D.C.B.A.1.D.1.A.B.C.D
            111.....11111.....111
            11111.111111111.11111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            ..3333333...3333333..
            C...333...D...333...C
            11.......111.......11
            1111...1111111...1111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            ..3333333...3333333..
            B...333...C...333...B
            11.......111.......11
            1111...1111111...1111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            113333333111333333311
            111133311111113331111
            ..1111111...1111111..
            A...111...B...111...A
            """
        ),
    ];

    static Theme Pharmacy(Theme theme) =>
        theme with
        {
            Marks = GroundMarks.Sprinkles,
            Fence = FenceStyle.Barrier,
            Tall = _ =>
                [
                    PillModels.Jar(Palette.Orange),
                    PillModels.Jar(Palette.Blue),
                    PillModels.Flask(Palette.Lime),
                    PillModels.Flask(Palette.Magenta),
                ],
            Low = _ =>
                [
                    PillModels.Tablet(Palette.White),
                    PillModels.Tablet(Palette.Yellow),
                    PillModels.BlisterPack(Palette.Coral),
                    PillModels.BlisterPack(Palette.Purple),
                ],
        };
}
