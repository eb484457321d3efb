namespace Vorad.Content;

// The head-soccer cup: its grades, its gates and its end. The fixture shares the brawl tournament's words.
public static partial class Texts
{
    public static readonly Phrase HsCupTitle = new("hsCupTitle");
    public static readonly Phrase[] HsCupGrades = [new("hsCupAmateur"), new("hsCupSenior"), new("hsCupElite")];
    public static readonly Phrase HsCupNeedAmateur = new("hsCupNeedAmateur");
    public static readonly Phrase HsCupNeedSenior = new("hsCupNeedSenior");
    public static readonly Phrase HsCupLocked = new("hsCupLocked");
    public static readonly Phrase HsCupHint = new("hsCupHint");
    public static readonly Phrase HsCupChampions = new("hsCupChampions");
}
