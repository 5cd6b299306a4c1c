/*
 * Assembles the root objects of an action level and wires their components together by direct
 * reference. Build makes the HUD first, then lets each helper return an object and hand out,
 * through out parameters, the component that a later helper needs. The game mode ends up as parent
 * of the camera controller, the constructor, the equipped gears and the combat, while camera,
 * pool, sound, HUD and tutorial stay beside it. Because of these references, the order of the
 * calls matters.
 */
namespace Vantor.Content;

/// <summary>The action scene: the machine above, the conveyor under it and the battlefield below.</summary>
public static class ActionScene
{
    /// <summary>
    /// Both views sit at this depth, well in front of a dragged gear, which floats at -14 while the
    /// grid lies at 0.
    /// </summary>
    private const float CameraDepth = -50;
    private const float SlotPitch = 1.05f;

    /// <summary>The closer view of a fight looks a little higher, to keep the top of the machine clear of the HUD.</summary>
    private const float CombatViewRise = 0.1f;

    /// <summary>A dragged gear floats this far in front of the grid.</summary>
    private const float DragLift = 14;

    private static readonly Vector2 GridCenter = new(0, 2.35f);
    /// <summary>
    /// Given in the same space as the grid's center, then turned into an offset from it: (2.4,
    /// -1.5) less (0, 2.35) gives (2.4, -3.85).
    /// </summary>
    private static readonly Vector2 SellSlotCenter = new(2.4f, -1.5f);

    public static IEnumerable<SceneObject> Build()
    {
        // Built before the list, since the game mode takes its UIAction from it, though the HUD
        // comes later among the roots.
        var hud = Hud.Build();
        return
        [
            MainCamera(out var cameraController),
            ActionPools.Build(),
            SceneSound.Build(Sounds.ActionMusic),
            new SceneObject("GameMode")
                .With(new ActionGameMode { m_ui = hud.Require<UIAction>() })
                .Child(cameraController, Constructor(out var grid), EquippedGears(grid), Combat()),
            hud,
            new SceneObject("Tutorial").With(new TutorialTrigger_Action()),
        ];
    }

    /// <summary>
    /// Gives back two separate objects: the real camera as the result, to stand as a root, and the
    /// controller with both views under it, to go under the game mode. The rig and the controller
    /// share the same two views and the same noise, which starts disabled.
    /// </summary>
    private static SceneObject MainCamera(out SceneObject controller)
    {
        var constructorView = new SceneObject("ConstructorView").At(0, 0, CameraDepth).With(new VirtualCamera(), out var build);
        var combatView = new SceneObject("CombatView").At(0, CombatViewRise, CameraDepth)
            .With(new VirtualCamera(), out var fight);
        var main = new SceneObject("Camera")
            .With(new Camera { Background = Palette.DeepNavy }, out var camera)
            .With(new CameraNoise { Enabled = false }, out var noise)
            .With(new CameraRig { Views = [build, fight], Noise = noise });
        controller = new SceneObject("Cameras")
            .With(new ActionCameraController
            {
                m_camera = camera,
                m_constructorCamera = build,
                m_combatCamera = fight,
                m_shakeComp = noise,
            })
            .Child(constructorView, combatView);
        return main;
    }

    private static SceneObject Constructor(out GearsConstructor grid)
    {
        // The slots' parent stands at the grid's center, so slot positions are relative to that
        // point. The drag plane stays outside it, a thin sheet of 100 by 100 on the constructor's
        // own physics layer.
        var slots = new SceneObject("Slots").At(GridCenter.WithZ(0));
        var dragPlane = new SceneObject("DragPlane")
            .At(0, 0, -DragLift)
            .OnLayer(Constants.PhysicsLayers.GEARS_CONSTRUCTOR)
            .With(new BoxCollider { Size = new Vector3(100, 100, 0.1f) });
        grid = new GearsConstructor
        {
            m_slotSize = new Vector2(SlotPitch),
            m_slotPrefab = () => SlotTemplates.Slot(SlotPitch),
            m_slotsParent = slots.Transform,
            m_sellSlotPrefab = SlotTemplates.SellSlot,
            m_sellSlotPosition = SellSlotCenter - GridCenter,
        };
        return new SceneObject("Constructor")
            .With(new ConstructorController())
            .Child(Machine.Body(), new SceneObject("Grid").With(grid).Child(slots, dragPlane));
    }

    /// <summary>
    /// Needs the grid that Constructor hands out, so it must be called after it; arguments are
    /// evaluated from left to right.
    /// </summary>
    private static SceneObject EquippedGears(GearsConstructor grid) =>
        new SceneObject("Gears")
            .With(new EffectsController(), out var effects)
            .With(new Gears { m_constructor = grid, m_effectsController = effects });

    private static SceneObject Combat()
    {
        // The conveyor and the field come first because the controller refers to parts of both,
        // yet they are its children.
        var line = DeliveryTemplates.Line(out var deliveryLine);
        var field = Battlefield.Build();
        return new SceneObject("Combat")
            .With(new CombatEnemiesController(), out var enemies)
            .With(new CombatController
            {
                m_unitPrefab = UnitTemplates.Fighter,
                m_unitCommanderPrefab = UnitTemplates.Commander,
                m_enemies = enemies,
                m_deliveryLine = deliveryLine,
                m_environment = field.Require<CombatEnvironment>(),
            })
            .Child(line, field);
    }
}
