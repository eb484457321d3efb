/*
 * Holds the fight's words for each supported language and picks one set by language, with a
 * fallback for the rest.
 */
namespace Vorad.Game.Match;

/// <summary>The words that rise over a fight. They follow the device's language, not the one that the player picked.</summary>
/// <param name="TimeIsUp">Null where the clock keeps showing its digits.</param>
public sealed record FightWords(string Head, string Body, string Stunned, string Dead, string Dodged, string? TimeIsUp)
{
    /// <summary>
    /// Only the dodge has a word here. The others are empty, and the null leaves the clock on its
    /// digits.
    /// </summary>
    private static readonly FightWords Unknown = new("", "", "", "", "Dodged!", null);

    /// <summary>
    /// The arguments are matched by position and are all strings, so two swapped words would still
    /// compile and show in the wrong place. Keep the order head, body, stunned, dead, dodged, time
    /// up.
    /// </summary>
    private static readonly Dictionary<Language, FightWords> ByLanguage = new()
    {
        [Language.Dutch] = new("Hoofd", "Lichaam", "Verbijsterd", "DOOD!", "Ontweken!", "DE TIJD IS OP!"),
        [Language.German] = new("Kopf", "Körper", "Betäubt", "TOT!", "Ausweichen", "ZEIT IST UM!"),
        [Language.Turkish] = new("Kafa", "Vucut", "Sersemledi!", "ÖLDÜ!", "Kaçındı!", "SURE DOLDU!"),
        [Language.French] = new("Tête", "Corps", "Étourdi", "MORT!", "Esquivé", "LE TEMPS EST ÉCOULÉ!"),
        [Language.English] = new("Head", "Body", "Stunned!", "DEAD!", "Dodged!", "TIME IS UP!"),
        [Language.Spanish] = new("Cabeza", "Cuerpo", "Aturdido", "Muerto!", "Esquivado", "¡EL TIEMPO HA TERMINADO!"),
        [Language.Portuguese] = new("Cabeça", "Corpo", "Atordoado", "MORTO!", "Esquivado", "O TEMPO ACABOU!"),
        [Language.Russian] = new("Голова", "Тело", "Ошеломленный", "МЕРТВЫЙ!", "уклонился", "ВРЕМЯ ВЫШЛО!"),
        [Language.Italian] = new("Testa", "Corpo", "Stordito", "MORTO!", "Schivato", "IL TEMPO È SCADUTO!"),
        [Language.Chinese] = new("头", "身体", "目瞪口呆", "死！", "闪避的", "时间到了！"),
        [Language.Korean] = new("머리", "신체", "기절", "죽은!", "피하다", "시간이 다되었다!"),
        [Language.Arabic] = new("رئيس", "الجسم", "فاجأ", "ميت!", "مراوغ", "انتهى الوقت!"),
    };

    /// <summary>
    /// A language without an entry gets the fallback set rather than an exception, so callers need
    /// no check of their own, except for a null time-up text.
    /// </summary>
    public static FightWords In(Language language) => ByLanguage.GetValueOrDefault(language, Unknown);
}
