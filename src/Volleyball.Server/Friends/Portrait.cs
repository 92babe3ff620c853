/*
 * Turns a social id into an SVG of a face, with nothing stored. Draw hashes the id and spends one
 * byte of the hash on each feature, which Pick turns into an entry of a fixed table. The tables
 * allow 7500 faces in all, so two members can look alike. Adding, removing or reordering entries
 * can change the faces that existing members have.
 */
namespace Volleyball.Server.Friends;

/// <summary>Draws the photo of a member: a cartoon face that depends only on the social id.</summary>
internal static class Portrait
{
    private const string Ink = "#1E1C57";

    private static readonly string[] Backdrops = ["#BFE6FF", "#FFE9A8", "#C9F5D6", "#EBD2FF", "#FFD3C2"];
    private static readonly string[] Shirts = ["#FA541F", "#2F8BFF", "#3DD16F", "#FFC531", "#C86BFF"];
    private static readonly string[] HairColours = ["#3B2A4D", "#7A4526", "#F2B33D", "#D9482B", "#DAD6EC"];

    /// <summary>
    /// Shade colours the neck and ears, so that they stand out from a face in Light.
    /// </summary>
    private static readonly (string Light, string Shade)[] Skins =
        [("#FFD9B8", "#F2B88F"), ("#F2B583", "#DB9663"), ("#C98652", "#AB6A3C"), ("#96603F", "#7A4A2F")];

    /// <summary>
    /// Back is painted before the body and face and Front after them, which puts the face between
    /// the two. An empty Back draws nothing.
    /// </summary>
    private static readonly (string Back, string Front)[] Haircuts =
    [
        ("", "M52 92Q40 52 64 42L60 24 82 33 94 14 108 31 130 21 131 40Q160 50 148 92Q140 66 122 62Q80 76 64 68Z"),
        ("M44 152Q30 30 100 28Q170 30 156 152Z", "M51 94Q46 34 100 34T149 94Q118 84 108 58Q88 86 51 94Z"),
        ("M80 38A22 22 0 1 1 120 38Z", "M52 92Q44 34 100 34T148 92Q134 64 100 58Q66 64 52 92Z"),
        ("", "M52 90Q34 76 46 58Q44 34 68 34Q80 14 100 25Q120 14 132 34Q156 34 154 58Q166 76 148 90"
            + "Q140 82 136 66Q118 72 100 63Q82 72 64 66Q60 82 52 90Z"),
        ("M52 66Q14 70 24 132Q52 122 58 90ZM148 66Q186 70 176 132Q148 122 142 90Z",
            "M51 88Q46 34 100 34T149 88L138 70H62Z"),
    ];

    private static readonly string[] Mouths =
    [
        """<path d="M84 118Q100 132 116 118" fill="none"/>""",
        """<path d="M83 116H117Q114 134 100 134T83 116Z" fill="#fff"/>""",
        """<path d="M88 123Q106 129 118 116" fill="none"/>""",
    ];

    public static string Draw(string socialId)
    {
        // Bytes 0 to 5 are used, one for each choice, so that no feature is tied to another.
        var dice = Cryptography.GetHash(socialId);
        var (skin, shade) = Pick(Skins, dice[0]);
        var (backHair, frontHair) = Pick(Haircuts, dice[1]);
        var hair = Pick(HairColours, dice[2]);
        // SVG paints in document order: the ears come before the face, which covers their inner
        // halves, and the eyes after the front hair. Only table entries go into the markup, not
        // the id itself.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">
              <rect width="200" height="200" fill="{Pick(Backdrops, dice[3])}"/>
              <circle cx="100" cy="104" r="86" fill="#fff" opacity=".45"/>
              <g stroke="{Ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">
                <path d="{backHair}" fill="{hair}"/>
                <path d="M30 206Q34 156 100 154T170 206Z" fill="{Pick(Shirts, dice[4])}"/>
                <path d="M84 136V156Q100 176 116 156V136Z" fill="{shade}"/>
                <circle cx="52" cy="100" r="10" fill="{shade}"/>
                <circle cx="148" cy="100" r="10" fill="{shade}"/>
                <rect x="53" y="42" width="94" height="104" rx="46" fill="{skin}"/>
                <path d="{frontHair}" fill="{hair}"/>
                {Pick(Mouths, dice[5])}
              </g>
              <ellipse cx="81" cy="99" rx="6" ry="8" fill="{Ink}"/>
              <ellipse cx="119" cy="99" rx="6" ry="8" fill="{Ink}"/>
              <circle cx="83" cy="96" r="2.2" fill="#fff"/>
              <circle cx="121" cy="96" r="2.2" fill="#fff"/>
              <ellipse cx="69" cy="114" rx="7" ry="4.5" fill="#FA541F" opacity=".3"/>
              <ellipse cx="131" cy="114" rx="7" ry="4.5" fill="#FA541F" opacity=".3"/>
            </svg>
            """;
    }

    /// <summary>
    /// The remainder keeps the index in range: a roll of 255 gives 0 among five choices and 3 among
    /// four. The table must not be empty.
    /// </summary>
    private static T Pick<T>(T[] choices, byte roll) => choices[roll % choices.Length];
}
