/*
 * Turns the bucket's linkage by two speeds kept by hand, one for each direction, as the lever's
 * position asks. MoveBucket picks between driving and coasting, and both set strayed parts back on
 * the limit before they turn all four by one step. Only coasting lowers a speed, so one left over
 * from the other direction waits until the lever is at Hold.
 */
namespace TwinRuts.Game.Vehicle;

// The bucket: four parts that turn together.
public sealed partial class Physic_OldTruck
{
    /// <summary>The limits of each part's angle, in degrees.</summary>
    private const float BucketOpen = 9,
        BucketCurled = 44;

    private const float BucketRamp = 9,
        BucketBrake = 10,
        BucketTopSpeed = 30;

    /// <summary>The bucket's speeds of curling and of opening, in degrees a second.</summary>
    private float KepceHiz,
        KepceHiz1;

    /// <summary>
    /// Built on first use and then kept, so a part that is replaced later is not picked up.
    /// </summary>
    private Link[] Linkage =>
        field ??= [
            new(x_2, Vector3.UnitX),
            new(z_1, Vector3.UnitZ),
            new(z_3, Vector3.UnitZ),
            new(x_4, Vector3.UnitX),
        ];

    private void MoveBucket()
    {
        switch (KepceScrool.Value)
        {
            case Forth:
                DriveBucket(ref KepceHiz, BucketCurled, sense: 1);
                break;
            case Hold:
                CoastBucket(ref KepceHiz, BucketCurled, sense: 1);
                CoastBucket(ref KepceHiz1, BucketOpen, sense: -1);
                break;
            case Back:
                DriveBucket(ref KepceHiz1, BucketOpen, sense: -1);
                break;
        }
    }

    private void DriveBucket(ref float speed, float limit, int sense)
    {
        speed = MathF.Min(speed + BucketRamp * Time.FrameTime, BucketTopSpeed);
        PutBackTo(limit, sense);
        TurnLinkage(sense * speed);
    }

    private void CoastBucket(ref float speed, float limit, int sense)
    {
        if (speed <= 0)
            return;
        // One part beyond the limit stops the whole linkage, since the four share the speed.
        if (PutBackTo(limit, sense))
            speed = 0;
        speed -= BucketBrake * Time.FrameTime;
        TurnLinkage(sense * speed);
    }

    /// <summary>Sets the parts that have passed a limit on it, and tells whether there were any.</summary>
    private bool PutBackTo(float limit, int sense)
    {
        var any = false;
        foreach (var link in Linkage)
        {
            // The sign lets one test serve both limits: opening to 9 with a part at 8 gives -1 *
            // (8 - 9) = 1, so it is turned by +1.
            if (sense * (link.Angle - limit) <= 0)
                continue;
            link.Turn(limit - link.Angle);
            any = true;
        }
        return any;
    }

    private void TurnLinkage(float speed)
    {
        foreach (var link in Linkage)
            link.Turn(speed * Time.FrameTime);
    }

    private readonly record struct Link(SceneObject Part, Vector3 Axis)
    {
        /// <summary>
        /// The axis is a unit vector, so the product picks out one angle.
        /// </summary>
        public float Angle => Vector3.Dot(Part.LocalEulerAngles, Axis);

        public void Turn(float degrees) => Part.LocalEulerAngles += Axis * degrees;
    }
}
