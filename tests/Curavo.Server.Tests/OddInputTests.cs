/*
 * Sends odd input to the services and notes each answer that is neither a proper reply nor a
 * refusal with a reason. One test posts odd bodies to the routes, the other calls the back office
 * methods with the same poor value under all parameter names. Both find their targets by
 * reflection over constants, so a new route or method is covered without a change here, and both
 * gather failures in a list so that one run shows them all.
 */
using System.Net;

namespace Curavo.Server.Tests;

/// <summary>Whatever the shape of a request, a service answers it or refuses it with a reason, and never fails.</summary>
public sealed class OddInputTests(TestWorld world) : IClassFixture<TestWorld>
{
    private static readonly string[] OddBodies =
    [
        "",
        "null",
        "{}",
        "[]",
        "[[]]",
        "\"text\"",
        "-1",
        """{"Method":null}""",
        """{"Method":"SetSetting","Params":null}""",
        """{"Method":"SetSetting","Params":{"type":null,"key":null}}""",
        """{"Keys":null}""",
        """{"Keys":[null]}""",
        """{"Keys":["MetaDataState"],"PlayerId":"bot-"}""",
        """{"StatisticName":null,"MaxResultsCount":-5}""",
        """{"StatisticName":"x","MaxResultsCount":2147483647,"AroundPlayer":true}""",
        """{"RelativeName":null}""",
        """{"Placement":99,"ViewId":null}""",
        """{"Placement":"ADS_GOLD"}""",
        """{"ProductId":null,"TransactionId":null}""",
        """{"DisplayName":null}""",
        """{"Secret":null,"DeviceId":null}""",
        """{"Method":"SaveSquad","Params":{"SquadState":"{"}}""",
        """{"Method":"BlitzGetOpponents","Params":{"EventId":"","SquadState":"null"}}""",
    ];


    [Fact]
    public async Task No_body_of_any_shape_makes_any_service_fail()
    {
        var scene = await Scene.SetUpAsync(world);
        var failures = new List<string>();
        var routes = typeof(Routes).GetFields().Select(field => (string)field.GetValue(null)!);
        foreach (var route in routes.Except([Routes.Version, Routes.Content, Routes.Chat]))
        {
            foreach (var body in OddBodies)
            {
                // The string overload of Post sends the body as it stands, so broken JSON arrives
                // broken.
                var answer = await scene.Post(route, body);
                var isRefusal = answer.Status != HttpStatusCode.OK;
                if (answer.Status == HttpStatusCode.InternalServerError || (isRefusal && answer.Reason is null))
                {
                    failures.Add($"{route} {body}: {answer.Status} {answer.Body}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public async Task No_method_fails_on_parameters_that_are_missing_negative_huge_or_not_numbers()
    {
        var scene = await Scene.SetUpAsync(world);
        var keys = typeof(ParamKeys).GetFields().Select(field => (string)field.GetValue(null)!).Distinct().ToList();
        var failures = new List<string>();
        foreach (var method in typeof(Methods).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            // 2147483647 is the largest int and 99999999999 does not fit one, so both the limit
            // and an overflow are tried.
            foreach (var value in (string?[])[null, "-1", "0", "99999999999", "2147483647", "{", "[]", "", "../../x"])
            {
                // Null stands for no parameters at all. Any other value goes under every known key
                // at once, so with "-1" a method finds "-1" whichever of those names it reads.
                var parameters = value is null ? [] : keys.Select(key => (key, value)).ToArray();
                var answer = await scene.Call(method, parameters);
                // ProtocolError fails here too, since each listed method must be known. && binds
                // tighter than ||, so the second line only asks a mismatch for its message.
                if (answer.Response is not { ResponseCode: ResponseCode.Success or ResponseCode.MismatchDetected } response
                    || response.ResponseCode != ResponseCode.Success && string.IsNullOrEmpty(response.ErrorMessage))
                {
                    failures.Add($"{method} {value}: {answer.Status} {answer.Body}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}
