namespace Vorad.WebApi;

/// <summary>What a new server starts with: the regulars who are always there to be drawn against, and the cup's countries.</summary>
public static class Regulars
{
    /// <summary>Players who never sign in themselves but can always be played, with the points that they start with.</summary>
    public static readonly (string Name, int Score)[] Players =
    [
        ("Header Hannah", 2410), ("Volley Vince", 2185), ("Big Boot Bruno", 1960), ("Nutmeg Nina", 1840), ("Captain Curl", 1725),
        ("Bicycle Bea", 1610), ("Topspin Tariq", 1535), ("Lofty Lars", 1450), ("Panenka Pia", 1380), ("Rabona Rui", 1295),
        ("Keeper Kofi", 1210), ("Dribbles Dee", 1140), ("Crossbar Cal", 1065), ("Wally Wing", 990), ("Tiki Taka Tom", 925),
        ("Sweeper Sami", 860), ("Mighty Mo", 790), ("Bouncy Bel", 720), ("Chip Shot Chen", 655), ("Rocket Rosa", 585),
        ("Offside Olly", 510), ("Goalpost Gus", 440), ("Turbo Tilde", 365), ("Shin Pad Sid", 290), ("Little Lupe", 215),
        ("Rookie Ren", 140),
    ];

    /// <summary>The cup's 48 countries by IOC code, in the order of the game's own flags.</summary>
    public static readonly (string Name, string Code)[] Countries =
    [
        ("Argentina", "ARG"), ("Brazil", "BRA"), ("China", "CHN"), ("France", "FRA"), ("Germany", "GER"), ("Great Britain", "GBR"),
        ("Italy", "ITA"), ("Japan", "JPN"), ("South Korea", "KOR"), ("Morocco", "MAR"), ("Netherlands", "NED"), ("Portugal", "POR"),
        ("Russia", "RUS"), ("Spain", "ESP"), ("Türkiye", "TUR"), ("USA", "USA"), ("Belgium", "BEL"), ("Croatia", "CRO"),
        ("Denmark", "DEN"), ("Sweden", "SWE"), ("Norway", "NOR"), ("Finland", "FIN"), ("Switzerland", "SUI"), ("Poland", "POL"),
        ("Austria", "AUT"), ("Ukraine", "UKR"), ("Ireland", "IRL"), ("Mexico", "MEX"), ("Colombia", "COL"), ("Uruguay", "URU"),
        ("Chile", "CHI"), ("Peru", "PER"), ("Canada", "CAN"), ("Jamaica", "JAM"), ("Nigeria", "NGA"), ("Ghana", "GHA"),
        ("Senegal", "SEN"), ("Cameroon", "CMR"), ("Ivory Coast", "CIV"), ("Egypt", "EGY"), ("Saudi Arabia", "KSA"), ("Iran", "IRN"),
        ("Qatar", "QAT"), ("Greece", "GRE"), ("Czechia", "CZE"), ("Hungary", "HUN"), ("Romania", "ROU"), ("Scotland", "SCO"),
    ];
}
