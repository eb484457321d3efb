/*
 * Names the words for head soccer's controls and missions as shared phrases, built once from their
 * keys when the class initialises.
 */
namespace Vorad.Content;

public static partial class Texts
{
    public static readonly Phrase HeadSoccerKick = new("headSoccerKick");
    public static readonly Phrase HeadSoccerFront = new("headSoccerFront");
    public static readonly Phrase HeadSoccerBack = new("headSoccerBack");
    public static readonly Phrase HeadSoccerComputers = new("headSoccerComputers");
    public static readonly Phrase HeadSoccerMission = new("headSoccerMission");
}
