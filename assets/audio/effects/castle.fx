# Effects of achievements, quests, persons and the castle.

effect achievement 1.5 loudness=-17 stereo room=0.3
# An achievement: the harp runs up, and a bell crowns it.
notes program=46 velocity=96 : d5:.06 f5:.06 a5:.06 d6:.06 f6:.9
bell at=0.24 f=2093 decay=0.7 bright=0.6 gain=-8
coin at=0.26 f=4400 decay=0.1 count=3 spread=0.2 gain=-14

effect task_completed 1.5 loudness=-17 stereo room=0.3
# A quest's reward flies to the purse: a swoop, a purse of coins lands, a bell.
swish dur=0.45 f=900>4200 q=1 shape=swell gain=-6
coin at=0.45 f=3200 decay=0.14 count=8 spread=0.3 vary=2
thump at=0.45 f=160>90 decay=0.04 gain=-6
bell at=0.55 f=1568 decay=0.6 bright=0.5 gain=-8

effect historic_figure_appear 1.5 loudness=-17 stereo room=0.35
# A person of history enters: a herald's horn and a harp glissando.
notes program=60 velocity=100 : d4+a4:.25 g4+d5:1
notes program=46 velocity=78 at=0.15 : g4:.04 a4:.04 b4:.04 d5:.04 e5:.04 g5:.04 a5:.04 b5:.04 d6:.7

effect construction 1.5 loudness=-17 room=0.2
# A castle piece is built: a mallet knocks a peg home three times, then a stone settles.
wood f=420 decay=0.05 hard=0.9 count=3 spread=0.6 timing=even vary=0.3 rough=0.1
thump f=140>70 decay=0.05 count=3 spread=0.6 timing=even gain=-6
thump at=1.0 f=90>45 decay=0.12 gain=-2
noise at=1.0 dur=0.3 lp=1500 hp=100 shape=decay gain=-14

effect construction_finished 3.0 loudness=-16 stereo room=0.35
# The castle is complete: the bells peal down the scale and the horns sound the motif in D major.
bell f=1174 decay=0.9 bright=0.6 pan=-0.5
bell at=0.25 f=1046 decay=0.9 bright=0.6 pan=0.5
bell at=0.5 f=880 decay=0.9 bright=0.6 pan=-0.2
bell at=0.75 f=784 decay=1.0 bright=0.6 pan=0.2
bell at=1.0 f=587 decay=1.5 bright=0.6
notes program=60 velocity=104 at=0.9 : a3+f#4:.3 d4+a4:.45 e4+b4:.15 f#4+d5:1.3
crowd dur=1.8 mood=cheer voices=12 at=1.1 gain=-8
