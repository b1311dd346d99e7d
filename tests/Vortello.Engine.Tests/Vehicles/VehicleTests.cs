/*
 * Tests the physics of a four-wheeled car against results worked out from mass, springs and
 * torque. The constructor puts a car on flat ground and lets it settle for two seconds, so that
 * tests begin at rest. They then set torque, steering, velocity or place, step the world and
 * measure. AddCar builds cars from the same constants that the expectations use.
 */
namespace Vortello.Engine.Tests;

public class VehicleTests
{
    const float Mass = 1000, Radius = 0.4f, Travel = 0.3f, Spring = 25000, Wheelbase = 2.5f, Track = 1.8f;
    /// <summary>
    /// A quarter of the weight over the spring's stiffness: how far a wheel is pressed in at rest.
    /// </summary>
    const float Sag = Mass * RigidBody.Gravity / 4 / Spring;

    readonly Stage stage = new();
    readonly RigidBody car;
    readonly PhysicsWheel[] front, rear;

    public VehicleTests()
    {
        stage.Scene.Add("ground", new(0, -1, 0)).Add(new BoxShape(new(2000, 2, 2000)));
        car = AddCar(Vector3.Zero);
        // The split into pairs relies on AddCar adding the front wheels first.
        var wheels = stage.Scene.Every<PhysicsWheel>().ToArray();
        (front, rear) = (wheels[..2], wheels[2..]);
        stage.Step(120);
    }

    [Fact]
    public void A_car_at_rest_sags_as_its_weight_and_springs_say_and_does_not_creep()
    {
        var place = car.Owner.Position;
        stage.Step(3600);

        Assert.All(front.Concat(rear), wheel => Assert.Equal(Sag, wheel.Compression, Sag * 0.01f));
        Near.Equal(place, car.Owner.Position, 0.002f);
        Assert.Equal(Radius, rear[0].HubPosition.Y, 0.005f);
    }

    [Fact]
    public void Gripping_tyres_accelerate_a_car_by_torque_over_radius_and_mass()
    {
        // Each rear wheel pushes with 400 / 0.4 = 1000, so three seconds would bring a mass of
        // 1000 to a speed of 6; the wheels' own inertia takes a little off.
        rear[0].MotorTorque = rear[1].MotorTorque = 400;
        stage.Step(180);

        // Spinning up a disc takes as much as pushing half its mass along.
        var expected = 3 * 2 * 400 / Radius / (Mass + 4 * rear[0].Mass / 2);
        Assert.Equal(expected, car.Speed, expected * 0.01f);
        Assert.Equal(car.Speed / Radius / MathF.Tau * 60, front[0].Rpm, 2f);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-15)]
    public void A_slow_car_turns_on_the_circle_of_its_wheelbase_and_steer_angle(float degrees)
    {
        front[0].SteerAngle = front[1].SteerAngle = degrees;
        rear[0].MotorTorque = rear[1].MotorTorque = 100;
        stage.Step(300);

        // For 8 degrees the radius is 2.5 / 0.1405, about 17.8; for -15 it is about -9.3, the sign
        // giving the side of the turn.
        var expected = Wheelbase / MathF.Tan(float.DegreesToRadians(degrees));
        Assert.Equal(expected, car.OwnVelocity.Z / car.AngularVelocity.Y, MathF.Abs(expected) * 0.04f);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(5000, 20, 180)]
    public void The_handbrake_lets_the_rear_slide_out_of_a_bend(float brake, float leastDrift, float mostDrift)
    {
        car.Velocity = new(0, 0, 15);
        front[0].SteerAngle = front[1].SteerAngle = 4;
        stage.Step(45);
        // 5000 over the radius of 0.4 is 12500, far beyond the tyre's peak of 2800, so the rear
        // wheels lose their grip. The drift measured below is the angle between heading and
        // travel.
        rear[0].BrakeTorque = rear[1].BrakeTorque = brake;
        stage.Step(45);

        Assert.InRange(Angles.Size(Angles.YawOf(car.OwnVelocity)), leastDrift, mostDrift);
    }

    [Fact]
    public void A_car_that_is_dropped_askew_settles_on_its_wheels()
    {
        (car.Owner.Position, car.Owner.LocalAngles) = (new(0, 3, 0), new(10, 0, 15));
        // The brakes keep the car from rolling away after it lands, as its velocity must end at
        // zero.
        foreach (var wheel in rear)
            wheel.BrakeTorque = 500;
        stage.Step(360);

        Near.Equal(Vector3.UnitY, car.Owner.Up);
        Near.Equal(Vector3.Zero, car.Velocity);
        Assert.Equal(Sag, front[0].Compression, Sag * 0.05f);
    }

    [Fact]
    public void A_wall_stops_a_fast_car_and_says_so()
    {
        stage.Scene.Add("wall", new(0, 2, 21)).Add(new BoxShape(new(50, 4, 2)));
        var seen = car.Owner.Add(new Witness()).Seen;
        car.Velocity = new(0, 0, 35);
        stage.Step(90);

        Assert.Contains("touch wall", seen);
        // The wall's face is at 20 and the front ball reaches 1 + 0.9 ahead, so the car stops by
        // 18.1, with 0.1 to spare.
        Assert.InRange(car.Owner.Position.Z, 10, 18.2f);
        Assert.Equal(20, car.ContactPoint.Z, 0.01f);
    }

    [Fact]
    public void A_car_that_runs_into_another_shares_its_momentum_with_it()
    {
        var other = AddCar(new(0, 0, 10));
        car.Velocity = new(0, 0, 10);
        stage.Step(120);

        // The first car's wheels had to be spun up too.
        Assert.InRange(car.Speed + other.Speed, 9.5f, 10);
        // The car that is hit must end up faster, or the first would have passed through it.
        Assert.True(other.Speed > car.Speed);
    }

    RigidBody AddCar(Vector3 position)
    {
        var root = stage.Scene.Add("car", position);
        var tyre = new FrictionCurve(PeakSlip: 0.12f, PeakValue: 2800, SlideSlip: 0.6f, SlideValue: 2100);
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            // Mounted so that a wheel pressed in by Sag has its hub one radius above the ground,
            // which starts the car in its resting place.
            root.Add("wheel", new(x * Track / 2, Radius + Travel - Sag, z * Wheelbase / 2)).Add(new PhysicsWheel
            {
                Radius = Radius,
                Travel = Travel,
                Spring = Spring,
                Damper = 2500,
                RatedLoad = Mass * RigidBody.Gravity / 4,
                ForwardFriction = tyre,
                SidewaysFriction = tyre,
            });
        }

        // The balls' undersides are at 1.1 - 0.9 = 0.2, clear of the ground, so at rest the wheels
        // alone bear the car.
        root.Add(new BallShape(0.9f) { Centre = new(0, 1.1f, 1), Watches = Watch.Contacts });
        root.Add(new BallShape(0.9f) { Centre = new(0, 1.1f, -1), Watches = Watch.Contacts });
        return root.Add(new RigidBody { Mass = Mass, Bulk = new(2, 1.4f, 4), CentreOfMass = new(0, 0.4f, 0) });
    }
}
