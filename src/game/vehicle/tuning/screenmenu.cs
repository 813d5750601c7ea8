using System.Globalization;

namespace TwinRuts.Game.Vehicle;

/// <summary>
/// A developer's panel for a truck's suspension. Every pass shows the values of the first part, and gives what
/// is shown to all of them.
/// </summary>
public sealed partial class screenmenu : GuiPanel
{
    private const string EightDecimals = "0.00000000";

    /// <summary>The suspension parts, each with a rigid body and a joint.</summary>
    public SceneObject?[] _joints = [];

    /// <summary>The texts of the edit fields, in the order of <see cref="Field"/>.</summary>
    private string?[] _textValue = [.. Enumerable.Repeat("", Data.TextCount)];

    /// <summary>The values of the sliders, in the order of <see cref="Slider"/>.</summary>
    private float[] _values = new float[Data.SliderCount];

    /// <summary>Working copies of a joint's linear limit, of that limit's spring, and of its Y drive.</summary>
    private LinearLimit _limit;

    /// <inheritdoc cref="_limit"/>
    private LimitSpring _slimit;

    /// <inheritdoc cref="_limit"/>
    private JointDrive _ydriv;

    private enum Field
    {
        Weight,
        AngularDrag,
        LinearDrag,
        Spring,
        Damper,
        MaxForce,
        HardPointSpring,
        HardPointDamper,
        HardPointBounciness,
        HardPointContactDistance,
    }

    private enum Slider
    {
        TravelLimit,
        TargetPosition,
    }

    private SceneObject? FirstPart => _joints is [{ IsDestroyed: false } first, ..] ? first : null;

    private string FilePath => Game.Platform.DataFolder + TuningFile.Name;

    private void Read(SceneObject part)
    {
        var (body, joint) = (part.Get<RigidBody>(), part.Get<ConfigurableJoint>());
        Show(Field.Weight, body.Mass);
        Show(Field.AngularDrag, body.AngularDrag);
        Show(Field.LinearDrag, body.Drag);
        Show(Field.Spring, joint.YDrive.Spring);
        Show(Field.Damper, joint.YDrive.Damper);
        Show(Field.MaxForce, joint.YDrive.MaximumForce);
        Show(Field.HardPointSpring, joint.LinearLimitSpring.Spring);
        Show(Field.HardPointDamper, joint.LinearLimitSpring.Damper);
        Show(Field.HardPointBounciness, joint.LinearLimit.Bounciness);
        Show(Field.HardPointContactDistance, joint.LinearLimit.ContactDistance);
        _values[(int)Slider.TravelLimit] = joint.LinearLimit.Distance;
        _values[(int)Slider.TargetPosition] = joint.TargetPosition.Y;
    }

    private void Show(Field field, float value) =>
        _textValue[(int)field] = value.ToString(EightDecimals, CultureInfo.CurrentCulture);

    private void ApplyToAll()
    {
        foreach (var part in _joints)
        {
            if (part is { IsDestroyed: false })
                Apply(part.Get<RigidBody>(), part.Get<ConfigurableJoint>());
        }
    }

    /// <summary>A value that is no number, or that the simulation cannot take, leaves its own setting as it is.</summary>
    private void Apply(RigidBody body, ConfigurableJoint joint)
    {
        if (Number(Field.Weight) is > 0 and var mass)
            body.Mass = mass;
        body.AngularDrag = Number(Field.AngularDrag) ?? body.AngularDrag;
        body.Drag = Number(Field.LinearDrag) ?? body.Drag;

        (_limit, _slimit, _ydriv) = (joint.LinearLimit, joint.LinearLimitSpring, joint.YDrive);
        joint.TargetPosition = Vector3.UnitY * (Number(Slider.TargetPosition) ?? joint.TargetPosition.Y);
        joint.LinearLimit = new(
            Number(Slider.TravelLimit) ?? _limit.Distance,
            Number(Field.HardPointBounciness) ?? _limit.Bounciness,
            Number(Field.HardPointContactDistance) ?? _limit.ContactDistance
        );
        joint.LinearLimitSpring = new(
            Number(Field.HardPointSpring) ?? _slimit.Spring,
            Number(Field.HardPointDamper) ?? _slimit.Damper
        );
        joint.YDrive = new(
            Number(Field.Spring) ?? _ydriv.Spring,
            Number(Field.Damper) ?? _ydriv.Damper,
            Number(Field.MaxForce) ?? _ydriv.MaximumForce
        );
    }

    private float? Number(Field field) =>
        float.TryParse(_textValue[(int)field], NumberStyles.Float, CultureInfo.CurrentCulture, out var number)
            ? Finite(number)
            : null;

    private float? Number(Slider slider) => Finite(_values[(int)slider]);

    private static float? Finite(float number) => float.IsFinite(number) ? number : null;

    private void Save()
    {
        try
        {
            TuningFile.Save(FilePath, new Data { _vls = _textValue, _flt = _values });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.LogError("The tuning file {Path} was not saved. {Reason}", FilePath, error.Message);
        }
    }

    private void Load()
    {
        try
        {
            var data = TuningFile.Load(FilePath);
            (_textValue, _values) = (data._vls, data._flt);
            ApplyToAll();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.LogError("The tuning file {Path} was not loaded. {Reason}", FilePath, error.Message);
        }
    }
}
