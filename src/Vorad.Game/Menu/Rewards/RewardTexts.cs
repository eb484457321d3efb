/*
 * Supplies the reward views with their wording and the form of their count-downs. RewardView looks
 * up the set for the device's language through Of; the calendar writes the fixed captions at its
 * start, Ready when a day can be claimed, and Waiting with the output of Clock as the seconds
 * pass. The message after a claim is put together from BeforeAmount, the amount and AfterAmount.
 * The sets are built once and shared by the views, and TimedRewards uses Clock for its own timer.
 */
namespace Vorad.Game.Menu.Rewards;

/// <summary>The texts that the reward views set themselves. They follow the system's language, not the one that was picked.</summary>
/// <param name="Waiting">With the time left as <c>{0}</c>.</param>
public sealed record RewardTexts(
    string Title, string Claim, string Congratulations, string Close, string Ready,
    string Waiting,
    string BeforeAmount, string AfterAmount, string WatchVideo, string TimedReady)
{
    /// <summary>
    /// The arguments go by position and are all strings, so two in the wrong order still compile.
    /// BeforeAmount and AfterAmount carry their own spaces, because ShowMessage adds none: "YOU GOT
    /// ", 50 and " COINS!" give "YOU GOT 50 COINS!". Waiting goes through string.Format: without
    /// {0} the time would be missing, and a stray brace would throw.
    /// </summary>
    private static readonly IReadOnlyDictionary<Language, RewardTexts> Table = new Dictionary<Language, RewardTexts>
    {
        [Language.Dutch] = new(
            "DAGELIJKSE BELONINGEN", "BEWEREN", "GEFELICITEERD", "DICHTBIJ", "U KUNT UW BELONING CLAIMEN!",
            "Kom terug {0} VOOR UW VOLGENDE BELONING!",
            "JIJ HEBT ", " COINS!", "BEKIJK VIDEO", "BELONING KLAAR!"),
        [Language.German] = new(
            "TÄGLICHE BELOHNUNGEN", "ANSPRUCH", "HERZLICHE GLÜCKWÜNSCHE", "SCHLIESSEN", "SIE KÖNNEN IHRE BELOHNUNG ANFORDERN!",
            "KOMM ZURÜCK IN {0} FÜR IHRE NÄCHSTE BELOHNUNG!",
            "DU HAST ", " MÜNZEN!", "SCHAU VIDEO", "BELOHNUNG BEREIT!"),
        [Language.Turkish] = new(
            "GUNLUK ODULLER", "ODULU AL", "TEBRIKLER", "KAPAT", "HEDIYE ODULUNU SIMDI ALABILIRSIN!",
            "SIRADAKI ODULUN ICIN {0} SURE SONRA GERI GEL",
            "KAZANDIN ", " ALTIN!", "VIDEO IZLE", "ODUL HAZIR!"),
        [Language.French] = new(
            "RÉCOMPENSES QUOTIDIENNES", "PRÉTENDRE", "TOUTES NOS FÉLICITATIONS", "PROCHE", "VOUS POUVEZ RÉCLAMER VOTRE RÉCOMPENSE!",
            "REVENEZ DANS {0} POUR VOTRE PROCHAINE RÉCOMPENSE!",
            "VOUS AVEZ ", " PIÈCES DE MONNAIE!", "REGARDER LA VIDÉO", "RÉCOMPENSE PRÊT!"),
        [Language.English] = new(
            "DAILY REWARDS", "CLAIM", "CONGRATULATIONS", "CLOSE", "YOU CAN CLAIM YOUR REWARD!",
            "COME BACK IN {0} FOR YOUR NEXT REWARD!",
            "YOU GOT ", " COINS!", "WATCH VIDEO", "REWARD READY!"),
        [Language.Spanish] = new(
            "RECOMPENSAS DIARIAS", "RECLAMACIÓN", "FELICIDADES", "CERCA", "¡PUEDES RECLAMAR TU PREMIO!",
            "Vuelve a entrar {0} ¡PARA TU PRÓXIMA RECOMPENSA!",
            "TU TIENES ", " MONEDAS!", "VER VIDEO", "¡PREMIO LISTO!"),
        [Language.Portuguese] = new(
            "RECOMPENSAS DIÁRIAS", "AFIRMAÇÃO", "PARABÉNS", "FECHAR", "VOCÊ PODE RECLAMAR SUA RECOMPENSA!",
            "VOLTE EM {0} PARA SUA PRÓXIMA RECOMPENSA!",
            "VOCÊ TEM ", " MOEDAS!", "ASSISTA VÍDEO", "RECOMPENSA PRONTA!"),
        [Language.Russian] = new(
            "Ежедневные награды", "ЗАПРОС", "ПОЗДРАВЛЯЕМ", "БЛИЗКО", "ВЫ МОЖЕТЕ ПОЛУЧИТЬ ВАШУ НАГРАДУ!",
            "ВЕРНУТЬСЯ В {0} ЗА СЛЕДУЮЩУЮ НАГРАДУ!",
            "ТЫ ПОЛУЧИЛ ", " МОНЕТЫ!", "СМОТРЕТЬ ВИДЕО", "НАГРАДА ГОТОВА!"),
        [Language.Italian] = new(
            "PREMI GIORNALIERI", "RICHIESTA", "CONGRATULAZIONI", "CHIUDERE", "PUOI RICHIEDERE IL TUO PREMIO!",
            "TORNA IN {0} PER IL TUO PROSSIMO PREMIO!",
            "TU HAI ", " MONETE!", "GUARDA UN VIDEO", "PREMI PRONTI!"),
        [Language.Chinese] = new(
            "每日奖励", "要求", "恭喜", "关", "報酬を請求できます！",
            "回来吧 {0} 为您的下一个奖励！",
            "你得到了 ", " 硬币!", "看视频", "奖励准备好了！"),
        [Language.Korean] = new(
            "매일 보상", "청구", "축하합니다", "닫기", "보상을 청구 할 수 있습니다!",
            "돌아온다 {0} 다음 보상을 위해!",
            "맞아요 ", " 동전!", "비디오를보다", "보상 준비!"),
        [Language.Arabic] = new(
            "المكافآت اليومية", "يطالب", "تهانينا", "أغلق", "يمكنك المطالبة مكافأة الخاص بك!",
            "تأتي مرة أخرى في {0} لمكافأتك القادمة!",
            "أنت حصلت ", " عملات معدنية!", "شاهد الفيديو", "المكافأة على استعداد!"),
    };

    /// <summary>
    /// Gives null for a language that isn't in the table, with no fallback to English; callers
    /// check for it and then leave their labels alone.
    /// </summary>
    public static RewardTexts? Of(Language language) => Table.GetValueOrDefault(language);

    /// <summary>
    /// Writes the parts of the time, not totals: whole days are left out, so 25 hours give
    /// "01:00:00", and TimedRewards puts the days in front itself. Fractions of a second are cut
    /// off, so 61.9 seconds give "00:01:01".
    /// </summary>
    public static string Clock(TimeSpan time) => $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
}
