/*
 * Holds the cast as plain data: each entry is one shared Person, and no model is built here.
 * Person.Outfit builds a model when it is first asked for, and ModelWarmup asks early for the six
 * lists, in every outfit. What an entry leaves out falls back to Person's defaults: bald, hatless,
 * a girth of 1, a cream accent and dark shoes. Trim values are flags, joined with |, and Accent
 * colours several of them at once.
 */
using static Tarnfield.Content.Hairstyle;
using static Tarnfield.Content.Headwear;
using static Tarnfield.Content.Trim;

namespace Tarnfield.Content;

/// <summary>Everyone who visits the station.</summary>
public static class People
{
    /// <summary>
    /// Colours are 0xRRGGBB, the form that Color.Hex is given in Person. Being constants, they are
    /// ready whatever the order of the static initialisers below.
    /// </summary>
    private const uint Pale = 0xFAD7BD, Fair = 0xF2BF9B, Tan = 0xD9A06F, Brown = 0xAD7148, Dark = 0x7C4D32;
    /// <summary>
    /// Mostly hair, but Chestnut is also Walt's accent, so a new shade here can alter clothes too.
    /// </summary>
    private const uint Black = 0x2B211E, Chestnut = 0x6B3F24, Blond = 0xE9BE5F, Ginger = 0xC9592A, Grey = 0xD5D5DA;
    private const uint Denim = 0x3F6399, Navy = 0x24345C, Khaki = 0xBFA572, Charcoal = 0x383A45, White = 0xF6F3EA;
    /// <summary>
    /// Shared between clothes, hats, hair and aliens: Pink is Mia's shirt, Kiki's hair and Orp's
    /// antennae. Person.OtherTops repeats some of these values as literals and doesn't follow a
    /// change made here.
    /// </summary>
    private const uint Red = 0xE8503A, Teal = 0x14A39A, Yellow = 0xFFC233, Purple = 0x8E6BF0, Pink = 0xF2649E, Green = 0x4E9F50;

    /// <summary>
    /// The three colours are skin, top and bottom, all of type uint, so the compiler won't notice
    /// two swapped. Outfits 1 to 7 replace only the top: Sam's outfit 2 is teal over the same
    /// denim, while his outfit 1 is the red he already wears, built as a second model.
    /// </summary>
    public static IReadOnlyList<Person> Customers { get; } =
    [
        new("Sam", Fair, Red, Denim) { Hair = (Short, Chestnut), Hat = (Cap, Navy), Shoes = White },
        new("Priya", Brown, Yellow, Teal) { IsFemale = true, Girth = 0.9f, Hair = (Long, Black), Trim = Skirt, Shoes = Red },
        new("Walt", Pale, 0xC8473C, Denim)
        {
            Girth = 1.25f, Hair = (Fringe, Grey), Hat = (Brimmed, 0xE3C57E), Trim = Dungarees | Beard, Accent = Chestnut,
        },
        new("Jo", Pale, White, Denim)
        {
            IsFemale = true, Girth = 0.9f, Hair = (Ponytail, Ginger), Trim = Stripes | Shorts, Accent = Teal, Shoes = Yellow,
        },
        new("Marcus", Dark, 0x5C7FB8, Navy)
        {
            Girth = 1.05f, Hair = (Short, Black), Trim = LongSleeves | Jacket | Tie | Glasses, Accent = Red,
        },
        new("Edith", Fair, 0xB79BE0, 0x6A5A8C)
        {
            IsFemale = true, Girth = 1.12f, Hair = (Buns, Grey), Trim = LongSleeves | Skirt | Glasses,
        },
        new("Rico", Tan, 0xFF8A2B, Khaki) { Girth = 1.15f, Hair = (Quiff, Black), Trim = Shorts | Stripes | Moustache, Shoes = Teal },
        new("Nia", Dark, Green, White)
        {
            IsFemale = true, Girth = 0.95f, Hair = (Curls, Black), Trim = LongSleeves | Jacket, Accent = Yellow,
        },
        new("Finn", Pale, Teal, Charcoal)
        {
            Girth = 0.92f, Hair = (Short, Ginger), Hat = (Beanie, Yellow), Trim = LongSleeves | Beard, Shoes = Red,
        },
        new("Mia", Tan, Pink, Navy) { IsFemale = true, Girth = 0.9f, Hair = (Bob, Blond), Trim = Dungarees, Shoes = White },
    ];

    /// <summary>The friends who get out for a chat.</summary>
    public static IReadOnlyList<Person> Talkers { get; } =
    [
        new("Karim", Tan, White, White) { Girth = 1.1f, Hat = (Scarf, 0xD8574A), Trim = Robe | LongSleeves | Beard },
        new("Omar", Brown, 0xE9DDBF, 0xE9DDBF) { Girth = 1.22f, Hat = (Scarf, White), Trim = Robe | LongSleeves | Moustache | Shades },
        new("Sami", Tan, 0xBFD8E6, 0xBFD8E6) { Hair = (Short, Black), Trim = Robe | LongSleeves | Beard | Glasses },
        new("Tariq", Brown, White, White) { Hat = (Scarf, White), Trim = Robe | LongSleeves | Moustache },
    ];

    public static IReadOnlyList<Person> Police { get; } =
    [
        new("Officer Dunn", Fair, 0x5F8FD0, Navy)
        {
            // The accent colours the tie, so Navy here makes it match the cap and trousers; left
            // out, the tie would be cream.
            Girth = 1.2f, Hair = (Short, Chestnut), Hat = (PeakedCap, Navy), Trim = Trim.Badge | Tie | Shades | Moustache, Accent = Navy,
        },
        new("Officer Reyes", Brown, 0x5F8FD0, Navy)
        {
            IsFemale = true, Hair = (Ponytail, Black), Hat = (PeakedCap, Navy), Trim = Trim.Badge | Tie, Accent = Navy,
        },
    ];

    /// <summary>
    /// They differ only in name, skin and accent; Alien supplies the rest. It reads nothing but its
    /// arguments and literals, so it can run during static initialisation.
    /// </summary>
    public static IReadOnlyList<Person> Aliens { get; } =
        [Alien("Zib", 0x86DB5C, Purple), Alien("Orp", 0x62D6C0, Pink), Alien("Quee", 0xB9E04F, Red), Alien("Vox", 0x9AC4F5, Yellow)];

    /// <summary>
    /// Lola's dress is a red top over a red skirt. Outfit 1 is that same red, but 2 to 7 change the
    /// top alone and leave the skirt as it is.
    /// </summary>
    public static IReadOnlyList<Person> PartyLadies { get; } =
    [
        new("Lola", Tan, Red, Red) { IsFemale = true, Girth = 0.9f, Hair = (Long, Blond), Trim = Skirt | Shades, Shoes = Yellow },
        new("Dee", Dark, Yellow, Purple)
        {
            IsFemale = true, Girth = 0.95f, Hair = (Curls, Chestnut), Trim = Skirt | Stripes, Accent = Pink, Shoes = Pink,
        },
    ];

    public static IReadOnlyList<Person> PartyGuests { get; } =
    [
        new("Benny", Fair, Purple, White)
        {
            // With a jacket on, the top colours the jacket and the accent the shirt beneath:
            // purple over pink.
            Girth = 1.15f, Hair = (Short, Blond), Hat = (PartyHat, Yellow), Trim = Jacket | LongSleeves | Shades, Accent = Pink,
        },
        new("Kiki", Pale, Teal, Pink) { IsFemale = true, Girth = 0.9f, Hair = (Buns, Pink), Trim = Skirt | Stripes, Shoes = White },
        new("Dex", Dark, Yellow, Purple) { Hair = (Curls, Black), Trim = Shades | Stripes, Accent = Red, Shoes = White },
        new("Suki", Fair, Pink, Charcoal)
        {
            IsFemale = true, Girth = 0.9f, Hair = (Bob, Black), Hat = (PartyHat, Teal), Trim = Shorts, Shoes = Teal,
        },
        new("Raj", Brown, Green, Denim) { Hair = (Short, Black), Hat = (PartyHat, Red), Trim = Beard | Tie, Accent = Yellow },
        new("Bea", Tan, 0x5AA9F0, 0x5AA9F0) { IsFemale = true, Hair = (Ponytail, Purple), Trim = Skirt, Shoes = Yellow },
    ];

    /// <summary>
    /// Not among the lists that ModelWarmup builds, so this model is made when first needed. The
    /// girth is the widest in the cast, and it shapes the skeleton in Person.Build as well as the
    /// model.
    /// </summary>
    public static Person Gangster { get; } = new("Gangster", Fair, Charcoal, Charcoal)
    {
        Girth = 1.38f,
        Hair = (Short, Black),
        Hat = (Brimmed, 0x2A2B33),
        Trim = LongSleeves | Jacket | Tie | Shades | Moustache,
        Accent =
            Red,
        Shoes = White,
    };

    public static Person TankerDriver { get; } = new("Tanker driver", Tan, 0xFF8A2B, Navy)
    {
        Girth = 1.25f,
        Hair = (Short, Chestnut),
        Hat = (Cap, Teal),
        Trim = Stripes | Beard,
        Accent = Grey,
    };

    /// <summary>The hired hands wear the station's colours: a teal shirt with its badge and a red cap.</summary>
    public static Person Attendant { get; } = new("Fuel attendant", Tan, Teal, Charcoal)
    {
        Girth = 1.05f,
        Hair = (Short, Chestnut),
        Hat = (Cap, Red),
        Trim = Trim.Badge | Stripes,
        Accent = 0xFFF4DC,
        Shoes = Red,
    };

    /// <summary>
    /// Shares the attendant's shirt, trousers, cap, accent and shoes, each written out in both
    /// entries, so a change of uniform has to be made twice.
    /// </summary>
    public static Person Cashier { get; } = new("Cashier", Fair, Teal, Charcoal)
    {
        IsFemale = true,
        Girth = 0.92f,
        Hair = (Ponytail, Chestnut),
        Hat = (Cap, Red),
        Trim = Trim.Badge | LongSleeves,
        Accent = 0xFFF4DC,
        Shoes = Red,
    };

    /// <summary>The whole cast.</summary>
    public static IEnumerable<Person> All =>
        [.. Customers, .. Talkers, .. Police, .. Aliens, .. PartyLadies, .. PartyGuests, Gangster, TankerDriver, Attendant, Cashier];

    /// <summary>
    /// One accent serves the antennae, the stripes and the shoes: Zib's are all purple. Hair is
    /// left at its default, bald, and top and bottom share one grey so that they read as a single
    /// suit.
    /// </summary>
    private static Person Alien(string name, uint skin, uint accent) => new(name, skin, 0xCBD3E0, 0xCBD3E0)
    {
        Girth = 0.8f,
        Hat = (Antennae, accent),
        Trim = AlienFace | LongSleeves | Stripes,
        Accent = accent,
        Shoes = accent,
    };
}
