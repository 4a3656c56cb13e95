# Loops played on scene objects.

effect fire_loop 6.0 loudness=-22 loop room=0.1
# A wood fire: a low roar with pops and snaps. The layers run half a second past the loop's end
# and fold back onto its start, so the loop has no seam.
noise dur=6.5 lp=900 hp=50 fade=0.5 gain=-2
noise dur=6.5 lp=3500 hp=1200 fade=0.5 gain=-16
crackle dur=6.0 density=14 f=2500 gain=0
crackle dur=6.0 density=40 f=5000 gain=-10
