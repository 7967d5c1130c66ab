/*
 * Keeps the state of the markers in a list and renders that list again after each change.
 * SetupNumMarkers starts a row of open markers. SetNextMarker looks for the first open one and
 * leaves the change to SetMarkerByIndex, which checks the index, replaces the record and renders.
 */
using Velio.Interface.Lists;

namespace Velio.MiniGames;

/// <summary>The state of one marker.</summary>
public readonly record struct ResultsMarkerInfo(bool IsMarked, bool IsCorrect);

/// <summary>The row of markers that shows how far a play has come.</summary>
public sealed class GameResultsMarkerBar : Component
{
    private List<ResultsMarkerInfo> _markerDataList = [];

    public required ListControllerConfig MistakePointsListConfig { get; init; }
    /// <summary>
    /// Created on first use, because the config is only set by the object initializer.
    /// </summary>
    public ListController<ResultsMarkerInfo> MistakePointsListController => field ??= new(MistakePointsListConfig);
    public IReadOnlyList<ResultsMarkerInfo> Markers => _markerDataList;

    public void SetupNumMarkers(int totalMarkers)
    {
        // A new array holds default records, so each marker starts as not marked.
        _markerDataList = [.. new ResultsMarkerInfo[totalMarkers]];
        MistakePointsListConfig.Root.SetActive(totalMarkers > 0);
        MistakePointsListController.RenderList(_markerDataList);
    }

    /// <summary>Marks the first marker that is not marked yet, if any.</summary>
    public void SetNextMarker(bool correct)
    {
        // FindIndex gives -1 once all markers are marked, and the call then does nothing. With two
        // marked and the third open, it gives 2.
        if (_markerDataList.FindIndex(marker => !marker.IsMarked) is >= 0 and var next)
            SetMarkerByIndex(next, correct);
    }

    public void SetMarkerByIndex(int markerIndex, bool correct)
    {
        // The list is empty until SetupNumMarkers has run, so before that any index ends here.
        if (markerIndex < 0 || markerIndex >= _markerDataList.Count)
        {
            Log.Warning($"[GameMistakesCounter] invalid marker index passed! Index: {markerIndex}");
            return;
        }
        _markerDataList[markerIndex] = new ResultsMarkerInfo(IsMarked: true, correct);
        MistakePointsListController.RenderList(_markerDataList);
    }
}
