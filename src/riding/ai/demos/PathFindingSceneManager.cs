/*
 * Switches between a vehicle camera and a selection camera, and turns clicks in the selection view
 * into destinations. The buttons call ShowSelection, which keeps the open flag, the camera
 * priorities and the visible button in step. OnFrame reads that flag and casts a ray from the main
 * camera for each pointer press. The view stays open after a click, so another can follow.
 */
namespace Krelvo;

/// <summary>Lets a tester open a view from above, and send a driver somewhere with Control and a click.</summary>
public sealed class PathFindingSceneManager : Component
{
    private const int LivePriority = 10;

    public required AIVehicleController AiVehicleController;
    public required UiButton SetDestinationButton;
    public required UiButton CloseDestinationViewButton;
    public required VirtualCamera VehicleCamera;
    public required VirtualCamera SelectDectinationCamera;
    public required Transform VisualTarget;
    public bool destinationSelectionOpened;

    protected override void OnFirstFrame()
    {
        // Closing first overrides whatever state the flag, cameras and buttons were set up with.
        ShowSelection(false);
        SetDestinationButton.Clicked += () => ShowSelection(true);
        CloseDestinationViewButton.Clicked += () => ShowSelection(false);
    }

    protected override void OnFrame()
    {
        if (!destinationSelectionOpened || !Input.IsDown(Key.LeftControl) || Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var input in Input.Events)
        {
            // A ray that hits nothing leaves the driver and the marker as they were.
            if (input.Kind == InputKind.PointerDown
                && Physics.Raycast(camera.Transform.Position, camera.DirectionThrough(input.Vector), out var hit))
            {
                AiVehicleController.DriveToDestination(hit.Point);
                VisualTarget.Position = hit.Point;
            }
        }
    }

    private void ShowSelection(bool open)
    {
        destinationSelectionOpened = open;
        VehicleCamera.Priority = open ? 0 : LivePriority;
        SelectDectinationCamera.Priority = open ? LivePriority : 0;
        SetDestinationButton.Object.Active = !open;
        CloseDestinationViewButton.Object.Active = open;
    }
}
