/*
 * Sorts a country into a market by looking its name up in three fixed sets. The market's number is
 * the set's place in the list plus one, so the order of the sets is part of the result. Locating
 * puts that number into the names of its analytics events, so moving a country or a set changes
 * what is reported.
 */
namespace Tarnfield.Game;

/// <summary>The three markets that countries are sorted into, by their English names.</summary>
public static class CountryTiers
{
    /// <summary>
    /// Names match ordinally, letter for letter and with case and spaces, so "france" or
    /// "NewZealand" is in no set. Spellings must therefore be those that the caller's lookup
    /// returns.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlySet<string>> Tiers =
    [
        new HashSet<string>(StringComparer.Ordinal)
        {
            "Australia", "Austria", "Belgium", "Canada", "Denmark", "Finland", "France", "Germany", "Ireland", "Italy", "Luxembourg",
            "Netherlands", "New Zealand", "Norway", "Spain", "Sweden", "Switzerland", "United Kingdom", "United States",
        },
        new HashSet<string>(StringComparer.Ordinal)
        {
            "Andorra", "Argentina", "Bahamas", "Belarus", "Bolivia", "Bosnia and Herzegovina", "Brazil", "Brunei", "Bulgaria", "Chile",
            "China", "Colombia", "Costa Rica", "Croatia", "Cyprus", "Czech Republic", "Dominican Republic", "Ecuador", "Egypt", "Estonia",
            "Fiji", "Greece", "Guyana", "Hong Kong", "Hungary", "Iceland", "Indonesia", "Israel", "Japan", "Kazakhstan", "Latvia",
            "Lithuania", "Macao", "Malaysia", "Malta", "Mexico", "Montenegro", "Morocco", "Nepal", "Oman", "Panama", "Paraguay", "Peru",
            "Philippines", "Poland", "Portugal", "Puerto Rico", "Qatar", "South Korea", "Romania", "Russia", "Saudi Arabia", "Serbia",
            "Singapore", "Slovakia", "Slovenia", "South Africa", "Thailand", "Turkey", "Ukraine", "United Arab Emirates", "Uruguay",
            "Vanuatu",
        },
        new HashSet<string>(StringComparer.Ordinal)
        {
            "Albania", "Algeria", "Angola", "Armenia", "Azerbaijan", "Bahrain", "Bangladesh", "Barbados", "Belize", "Benin", "Botswana",
            "Burkina Faso", "Burundi", "Cambodia", "Cameroon", "Cape Verde", "Chad", "Comoros", "Congo", "El Salvador", "Ethiopia",
            "Gabon", "Georgia", "Guatemala", "Guinea", "Haiti", "Honduras", "India", "Iraq", "Jamaica", "Jordan", "Kenya", "Kuwait",
            "Kyrgyzstan", "Laos", "Lebanon", "Lesotho", "Macedonia", "Madagascar", "Mali", "Mauritania", "Mauritius", "Moldova",
            "Mongolia", "Mozambique", "Namibia", "Nicaragua", "Niger", "Nigeria", "Pakistan", "Senegal", "Sri Lanka", "Suriname",
            "Swaziland", "Tajikistan", "Tanzania", "Togo", "Trinidad and Tobago", "Tunisia", "Turkmenistan", "Uganda", "Uzbekistan",
            "Vietnam", "Zambia",
        },
    ];

    /// <summary>1 to 3, or 0 for a country in no list.</summary>
    public static int Of(string country)
    {
        // The first set that holds the name wins. "Brazil" is missing from set 0 and found in set
        // 1, which gives 2.
        for (int tier = 0; tier < Tiers.Count; tier++)
        {
            if (Tiers[tier].Contains(country)) return tier + 1;
        }

        // Zero stays free for unlisted names because the sets count from 1.
        return 0;
    }
}
