/*
 * Drops the network connection when the node it sits on is clicked.
 */
namespace Vorad.Game.Online.Lobby;

public sealed class UIDisconnectOnClick : Component
{
    protected override void OnCreate() => Node.OnClick(() => Engine.Network.Disconnect());
}
