/*
 * Gives each detail a bit of its own, so that one person can combine several and PersonModel can
 * test them by mask.
 */
namespace Tarnfield.Content;

/// <summary>The details that tell one person from another.</summary>
[Flags]
public enum Trim
{
    None = 0,
    LongSleeves = 1 << 0,
    Shorts = 1 << 1,
    Skirt = 1 << 2,
    Robe = 1 << 3,
    Jacket = 1 << 4,
    Tie = 1 << 5,
    Stripes = 1 << 6,
    Dungarees = 1 << 7,
    Badge = 1 << 8,
    Glasses = 1 << 9,
    Shades = 1 << 10,
    Beard = 1 << 11,
    Moustache = 1 << 12,
    AlienFace = 1 << 13,
}
