/*
 * Fails a doctor model's download with a scripted 404 and checks that the bridge still answers the
 * request, with the card's model left null.
 */
using System.Net;
using Curavo.Game.Tests.Backend;

namespace Curavo.Game.Tests.BattleScene;

public sealed class DoctorDownloadTests : ScriptedBackend
{
    [Fact]
    public void A_doctor_whose_download_fails_is_left_without_a_model_and_the_request_still_calls_back()
    {
        RemoteAssetManager.Init(new AssetManifest
        {
            ManifestVersion = 1,
            Files = [new AssetFileInfo { RelativeName = "OnDemand/Vazavuv/Android/nobody" }],
        });
        var bridge = Scenes.Active.Add(new Node("Bridge")).Add(new VazavuvBridge());
        var card = new StackInfo { CardId = "Nobody" };
        var answers = new List<List<StackInfo>>();

        Assert.False(bridge.CheckIfVazavuvAvailable([card]));
        bridge.LoadVazavuv([card], answers.Add);
        // Time must pass here so that the request is out before Pending answers it; the second run
        // lets the bridge handle that answer.
        Host.Run(0.7f);
        Pending.Answer("Gone", HttpStatusCode.NotFound);
        Host.Run(0.5f);

        Assert.Equal([card], Assert.Single(answers));
        Assert.Null(card.StackModel3d);
        Assert.False(bridge.DoctorLoading);
    }
}
