/*
 * Loads SVG pictures embedded in the assembly and keeps one Sprite for each name. Each icon
 * property goes through Load, which reads the resource on first use and then answers from Loaded.
 * Inline is filled when the class initialises, so its four icons are read at that point and the
 * others only when asked for.
 */
using System.Collections.Concurrent;

namespace Hearthmarch.Content.Art;

/// <summary>The pictures of the Icons folder. All are drawn on one grid, with an ink rim, two tones and a highlight.</summary>
internal static class Icons
{
    /// <summary>
    /// This is the tag that a text uses, not the resource name: Inline maps Icon_Heal to the sprite
    /// read from heal.svg.
    /// </summary>
    public const string HealName = "Icon_Heal";
    public const string ThunderName = "Icon_Thunder";

    /// <summary>
    /// Must stay above Inline. Static initialisers run from top to bottom, and Inline's calls Load
    /// through Coin, Chest, Heal and Thunder; with Loaded still null, the class would fail to
    /// initialise.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    /// <summary>The icons that a text can name with a sprite tag.</summary>
    public static SpriteSet Inline { get; } = new()
    {
        ["RI_Coin"] = Coin,
        ["Icon_Chest"] = Chest,
        [HealName] = Heal,
        [ThunderName] = Thunder,
    };

    public static Sprite Armour => Load("armour");
    public static Sprite Arrow => Load("arrow");
    public static Sprite Bandit => Load("bandit");
    public static Sprite Bridge => Load("bridge");
    public static Sprite BrokenShield => Load("broken-shield");
    public static Sprite Carrier => Load("carrier");
    public static Sprite Castle => Load("castle");
    public static Sprite Check => Load("check");
    public static Sprite Chest => Load("chest");
    public static Sprite Close => Load("close");
    public static Sprite Coin => Load("coin");
    public static Sprite Coins => Load("coins");
    public static Sprite Crest => Load("crest");
    public static Sprite Crowd => Load("crowd");
    public static Sprite DarkKnight => Load("dark-knight");
    public static Sprite Demon => Load("demon");
    public static Sprite Dragon => Load("dragon");
    public static Sprite Gate => Load("gate");
    public static Sprite Gear => Load("gear");
    public static Sprite Goblin => Load("goblin");
    public static Sprite GoldBag => Load("gold-bag");
    public static Sprite Hammer => Load("hammer");
    public static Sprite Hand => Load("hand");
    public static Sprite Heal => Load("heal");
    public static Sprite Heart => Load("heart");
    public static Sprite House => Load("house");
    public static Sprite Hut => Load("hut");
    public static Sprite Market => Load("market");
    public static Sprite Music => Load("music");
    public static Sprite Next => Load("next");
    public static Sprite Notice => Load("notice");
    public static Sprite Obelisk => Load("obelisk");
    public static Sprite Pin => Load("pin");
    public static Sprite Pointer => Load("pointer");
    public static Sprite Previous => Load("previous");
    public static Sprite Privacy => Load("privacy");
    public static Sprite Rays => Load("rays");
    public static Sprite Scroll => Load("scroll");
    public static Sprite Skeleton => Load("skeleton");
    public static Sprite Sound => Load("sound");
    public static Sprite Star => Load("star");
    public static Sprite StickBase => Load("stick-base");
    public static Sprite Sword => Load("sword");
    public static Sprite SwordInStone => Load("sword-in-stone");
    public static Sprite Swords => Load("swords");
    public static Sprite Thunder => Load("thunder");
    public static Sprite Title => Load("title");
    public static Sprite Tower => Load("tower");
    public static Sprite Upgrade => Load("upgrade");
    public static Sprite Vibration => Load("vibration");

    /// <summary>
    /// If two threads ask for the same new name at once, both may read the file, but only one
    /// Sprite is stored and both get it. A failed load stores nothing, so the next call tries
    /// again.
    /// </summary>
    private static Sprite Load(string name) => Loaded.GetOrAdd(name, static name =>
    {
        // The resource name is the bare file name, such as coin.svg, with no namespace before it,
        // and must match in case.
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no icon named {name}."));
        return new Sprite(reader.ReadToEnd());
    });
}
