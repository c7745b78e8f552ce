namespace Pelorix.Game;

// The police chase: its countdown, and how far away and where the car is.
public sealed partial class UiManager
{
    // A chase lasts a whole number of tens of seconds.
    private const int ChaseStep = 10;
    private const int FewestChaseSteps = 6;
    private const int MostChaseSteps = 11;

    /// <summary>Metres within which the player is warned.</summary>
    private const float NearbyDistance = 50f;

    public required SceneObject noticeViolent;
    public required SceneObject noticeNearby;
    public required SceneObject Escaped;
    public required SliderPro slider;
    public required UiImage sliderHighlight;
    public required UiText distance;
    public required UiText countChase;
    public required SceneObject arrObj;
    public required UiRect arrowUi;

    /// <summary>The length of this chase, in seconds.</summary>
    public float timeChase;

    private Routine? corChase;

    public void ShowNoticeViolent() => noticeViolent.Active = true;

    public void HideViolent() => noticeViolent.Active = noticeNearby.Active = false;

    public void StartChase()
    {
        Escaped.Active = false;
        SetChaseShown(true);
        corChase ??= StartRoutine(CountDown());
    }

    public void EndChase()
    {
        corChase?.Stop();
        corChase = null;
        noticeNearby.Active = false;
        SetChaseShown(false);
    }

    public void UpdateChase(float dis)
    {
        distance.Set($"{(int)MathF.Round(dis)}m");
        noticeNearby.Active = dis < NearbyDistance;
    }

    /// <summary>Turns the arrow, which points up at rest, from the middle of the screen toward a point on it.</summary>
    public void UpdateDirection(Vector3 screenPos)
    {
        var way = screenPos.AsVector2() - Screen.Size / 2f;
        arrowUi.Transform.LocalRotation = Quaternion.Euler(0f, 0f, Maths.Atan2(way.Y, way.X) - 90f);
    }

    private void SetChaseShown(bool shown)
    {
        slider.Object.Active = arrObj.Active = shown;
        sliderHighlight.Color = Color.White;
    }

    private IEnumerable<Wait> CountDown()
    {
        timeChase = Rng.Range(FewestChaseSteps, MostChaseSteps + 1) * ChaseStep;
        slider.Value = 0f;
        for (var seconds = (int)timeChase - 1; seconds > 0; seconds--)
        {
            countChase.Set($"{seconds / 60:00}:{seconds % 60:00}");
            yield return Wait.Seconds(1f);
            slider.Value = (timeChase - (seconds - 1)) / timeChase;
        }

        corChase = null;
        GameManager.Instance?.StopPolice();
        Escaped.Active = true;
        AudioControl.Instance?.PlayUnlock();
    }
}
