/*
 * Prepares the chat room for a starting battle with the player's name and side colour, then hangs
 * it in the HUD's placeholder.
 */
using Curavo.Game.App;
using Curavo.Game.Chat.Room;

namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    private const string CureNameColor = "#17E2FF";
    private const string KillNameColor = "#FF4500FF";

    // The chat is for battles between two players; in every other battle it stays switched off.
    private void StartChatRoom(UserStageOptions options, Stage stage)
    {
        if (ChatRoom.Instance is not { } chat)
        {
            return;
        }

        // Without a GameManager, its queue is replaced by QueuedDispatcher.Instance.
        chat.Init(
            GameServiceManager.GameService.PlayerName,
            stage.StageMode == StageMode.Cure ? CureNameColor : KillNameColor,
            GameManager.Instance?.MainThreadQueue ?? QueuedDispatcher.Instance,
            enable: options.StageId == StageId.MultiplayerArena);
        // StageHud has to be set before this, or the chat receives a null parent.
        chat.UpdateParent(StageHud?.ChatRoomPlaceHolder);
        chat.HideWhenOutOfFocus = true;
    }
}
