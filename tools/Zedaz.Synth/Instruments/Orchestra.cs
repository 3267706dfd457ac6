namespace Zedaz.Synth;

/// <summary>The instruments that recipes can name, balanced so that a gain of 1 is a sensible start for each.</summary>
internal static class Orchestra
{
    static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // Strings: the gayageum's silk, a softer harp for chords and runs, and the geomungo's low strings struck with a stick.
        ["zither"] = new(72, (0.9, new PluckedString(0.55, 0.16, 14)), (0.07, new NoiseBurst(5, 1, 0.004))),
        ["harp"] = new(72, (0.55, new PluckedString(0.6, 0.38, 6))),
        ["bass"] = new(48, (0.62, new PluckedString(0.36, 0.2, 14)), (0.06, new NoiseBurst(12, 1.5, 0.006))),

        // Winds: bamboo flute, the taepyeongso's double reed, a brassy horn, and the saenghwang's soft chords.
        ["flute"] = new(79, (0.42, new Pipe(0.05, 0.12, 0.07, [1, 0.32, 0.2, 0.06, 0.04]))),
        ["reed"] = new(72, (0.26, new Pipe(0.02, 0.07, 0.03, [0.8, 0.7, 0.9, 0.55, 0.45, 0.25, 0.16, 0.1, 0.05]))),
        ["horn"] = new(60, (0.27, new Pipe(0.03, 0.16, 0.02, [1, 0.8, 0.62, 0.48, 0.34, 0.25, 0.17, 0.11, 0.07, 0.04]))),
        ["organ"] = new(60, (0.16, new Pipe(0.3, 0.4, 0.02, [1, 0.35, 0.25, 0.08, 0.06]))),
        ["whistle"] = new(84, (0.45, new Pipe(0.008, 0.04, 0, [1, 0.08]))),

        // Tuned percussion.
        ["bell"] = new(84, (0.45, new StruckBody((1, 1, 0.3), (2, 0.22, 0.2), (3.01, 0.18, 0.11), (5.43, 0.1, 0.04)))),
        ["marimba"] = new(72, (0.7, new StruckBody((1, 1, 0.13), (3.93, 0.3, 0.03), (9.2, 0.08, 0.01)))),
        ["coin"] = new(96,
            (0.3, new StruckBody((1, 1, 0.11), (1.007, 0.5, 0.14), (2.32, 0.6, 0.06), (3.87, 0.35, 0.035))),
            (0.1, new NoiseBurst(3, 1, 0.002))),
        ["block"] = new(81, (0.7, new StruckBody((1, 1, 0.018), (2.57, 0.4, 0.008))), (0.15, new NoiseBurst(3, 1, 0.002))),
        ["bubble"] = new(76, (0.7, new StruckBody((1, 1, 0.035), (2, 0.12, 0.02)) { Tension = -0.45 })),

        // Drums: the buk, the janggu's low head and its stick on the high head, and a roll's snare.
        ["drum"] = new(40,
            (0.8, new StruckBody((1, 1, 0.13), (1.59, 0.45, 0.07), (2.3, 0.35, 0.05), (3.6, 0.2, 0.03)) { Tension = 0.7 }),
            (0.2, new NoiseBurst(9, 0.8, 0.012))),
        ["kung"] = new(48,
            (0.65, new StruckBody((1, 1, 0.1), (1.6, 0.35, 0.06), (2.14, 0.25, 0.04)) { Tension = 0.3 }),
            (0.08, new NoiseBurst(6, 1, 0.008))),
        ["deok"] = new(67,
            (0.35, new StruckBody((1, 1, 0.03), (1.62, 0.7, 0.022), (2.7, 0.5, 0.014)) { Tension = 0.15 }),
            (0.32, new NoiseBurst(7, 0.9, 0.011))),
        ["snare"] = new(55, (0.25, new StruckBody((1, 1, 0.03)) { Tension = 0.3 }), (0.3, new NoiseBurst(16, 0.6, 0.04))),
        ["shaker"] = new(115, (0.13, new NoiseBurst(1, 1.3, 0.016, Attack: 0.008))),

        // Metal: the jing's long hum, the kkwaenggwari's clang, and a cymbal.
        ["gong"] = new(48,
            (0.36, new StruckBody((1, 1, 0.5), (1.02, 0.5, 0.45), (2.01, 0.7, 0.42), (2.98, 0.45, 0.32), (4.2, 0.3, 0.2), (5.9, 0.2, 0.1))),
            (0.06, new NoiseBurst(6, 1, 0.08))),
        ["clang"] = new(81,
            (0.17, new StruckBody((1, 1, 0.1), (1.48, 0.8, 0.08), (2.09, 0.9, 0.07), (2.83, 0.7, 0.05), (3.9, 0.5, 0.04), (5, 0.3, 0.03))),
            (0.1, new NoiseBurst(5, 1, 0.03))),
        ["cymbal"] = new(112, (0.17, new NoiseBurst(1, 0.9, 0.24)), (0.08, new NoiseBurst(0.6, 4, 0.15))),

        // Things: a stiff card on another, a card on the blanket, a flicked edge, hands, an explosion and air.
        ["slap"] = new(93,
            (0.8, new NoiseBurst(1.5, 0.9, 0.007)),
            (0.45, new StruckBody((0.72, 0.8, 0.008), (1.23, 1, 0.006), (2.1, 0.6, 0.004))),
            (0.45, new StruckBody((0.08, 1, 0.026)) { Tension = 0.6 })),
        ["pat"] = new(81, (0.5, new NoiseBurst(1.2, 0.8, 0.009)), (0.5, new StruckBody((0.16, 1, 0.024)) { Tension = 0.5 })),
        ["flick"] = new(103, (0.5, new NoiseBurst(1, 1.4, 0.006, Attack: 0.003))),
        ["clap"] = new(86, (0.5, new NoiseBurst(1, 1.8, 0.02, Attack: 0.002)), (0.25, new NoiseBurst(2.3, 1, 0.01))),
        ["boom"] = new(33,
            (0.7, new StruckBody((1, 1, 0.22)) { Tension = 2 }),
            (0.55, new NoiseBurst(4, 0.7, 0.2)),
            (0.3, new NoiseBurst(20, 0.5, 0.06))),
        ["whoosh"] = new(88, (0.45, new NoiseSweep(1.8, 0.45))),
        ["swell"] = new(100, (0.3, new NoiseSweep(1.2, 0.94))),
    };

    public static Instrument? Find(string name) => Instruments.GetValueOrDefault(name);
}
