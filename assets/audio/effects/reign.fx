# Effects of reputation, jail, threats and the turn's great events.

effect reputation_grow 0.7 loudness=-19 stereo room=0.2
# A faction leaves the red zone: two hand-bells step up, relieved.
bell f=880 decay=0.35 bright=0.5 pan=-0.3
bell at=0.14 f=1318 decay=0.45 bright=0.5 pan=0.3

effect reputation_grow_gold 0.9 loudness=-18 stereo room=0.25
# A faction enters the gold zone: three bells climb and gold coins shimmer.
bell f=1046 decay=0.35 bright=0.5 pan=-0.4
bell at=0.1 f=1318 decay=0.35 bright=0.5
bell at=0.2 f=1568 decay=0.55 bright=0.6 pan=0.4
coin at=0.22 f=4200 decay=0.12 count=6 spread=0.4 vary=2 gain=-10

effect reputation_fall 0.8 loudness=-18 stereo room=0.2
# A faction falls into the red zone: a low bell and a stumbling wooden step down.
bell f=294 decay=0.5 bright=0.7 gain=-1
wood at=0.02 f=466 decay=0.06 hard=0.4 gain=-6
wood at=0.16 f=349 decay=0.08 hard=0.4 gain=-5
notes program=45 velocity=90 at=0.15 : d3+ab3:.4

effect ui_faction_in_jail 0.8 loudness=-18 room=0.15
# Bars drop on a tile: an iron grille lands, bounces once, and the bolt slides home.
iron f=240 decay=0.25 hard=0.9 gain=-1
thump f=120>60 decay=0.06 gain=-5
iron at=0.16 f=255 decay=0.15 hard=0.6 gain=-8
iron at=0.45 f=760 decay=0.06 hard=0.7 gain=-9
wood at=0.45 f=520 decay=0.03 hard=0.5 gain=-12

effect ui_faction_jail_click 0.4 loudness=-20
# A jailed tile is pressed: the bars rattle in their frame.
iron f=330 decay=0.06 hard=0.6 count=5 spread=0.22 vary=1 rough=0.5

effect ui_faction_threat 1.5 loudness=-18 stereo room=0.25
# A new assassination threat: a dark plucked note, a quick draw of steel, then the dagger strikes the table.
notes program=45 velocity=100 : d2+d3:.6
notes program=45 velocity=80 at=0.35 : eb3:.4
swish at=0.75 dur=0.25 f=2500>7000 q=3 shape=rise gain=-8
wood at=1.0 f=260 decay=0.05 hard=0.9 gain=-1
iron at=1.0 f=1900 decay=0.25 hard=0.2 gain=-10
thump at=1.0 f=130>70 decay=0.05 gain=-5

effect ui_faction_pre_explode 2.0 loudness=-19 stereo room=0.2 fade=0.01
# A row at reputation 20 strains: tremolo strings climb by half steps while the paper strains.
notes program=44 velocity=76 volume=110 : d4+a4:.25 eb4+bb4:.25 e4+b4:.25 f4+c5:.25 f#4+c#5:.25 g4+d5:.25 ab4+eb5:.25 a4+e5:.25
paper dur=2.0 f=1500>5000 density=150>900 shape=rise gain=-10
swish dur=2.0 f=300>3000 q=1.5 shape=rise gain=-12

effect ui_faction_explode 1.2 loudness=-16 stereo room=0.25
# That row bursts: a pop, a puff and a shower of paper scraps and a few coins.
thump f=160>50 decay=0.09 gain=0
noise dur=0.3 lp=3000 hp=200 shape=decay gain=-6
paper at=0.02 dur=0.08 f=3000 density=700 count=14 spread=0.8 vary=3 rough=0.7 gain=-5
coin at=0.15 f=3400 decay=0.12 count=5 spread=0.7 vary=3 rough=0.6 gain=-10

effect event_conspiracy 1.7 loudness=-18 stereo room=0.35
# A plot: whispers left and right over one low harp string.
notes program=46 velocity=80 : d2:1.5
voice whisper=1 breath=1 pan=-0.6 at=0.05 : h:.05 e:.09 i:.08 _:.05 a:.12 oo:.09 _:.08 e:.1 h:.06 o:.14
voice whisper=1 breath=1 tract=1.15 pan=0.6 at=0.3 : i:.08 e:.1 _:.04 h:.05 a:.12 _:.1 u:.09 e:.14 h:.08
voice whisper=1 breath=1 tract=0.98 pan=0 at=0.8 : h:.05 o:.08 a:.1 _:.05 e:.08 i:.16 h:.1

effect event_attempt 1.7 loudness=-17 stereo room=0.3
# An attempt on the ruler: steel drawn, a slash, a low string stab.
swish dur=0.3 f=3000>8000 q=4 shape=rise gain=-4
iron at=0.28 f=2200 decay=0.5 hard=0.3 gain=-8
swish at=0.45 dur=0.18 f=6000>1200 q=2 shape=hann gain=-3
notes program=48 velocity=110 at=0.55 : d2+d3+ab3:.9
thump at=0.55 f=100>50 decay=0.1 gain=-4

effect event_war_start 2.5 loudness=-16 stereo room=0.3
# War: the horns blow the Valmora motif as a call to arms over a drum roll.
notes program=60 velocity=110 volume=120 reverb=60 : a3+a2:.28 d4+d3:.42 e4+e3:.14 f4+f3:1.4
notes program=47 velocity=100 at=0.0 : d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 d2:.1 a1:1
notes percussion=1 velocity=100 at=0.84 : crash:1

effect event_war_won 3.0 loudness=-16 stereo room=0.3
# Victory: trumpets and horns in a bright fanfare on the motif, drums and a bell.
notes program=56 velocity=112 volume=120 : d4+f#4:.2 g4+b4:.3 a4+c#5:.1 b4+d5:.4 a4+c#5:.15 b4+d5:.15 d5+f#5:1.5
notes program=60 velocity=100 : g2+d3:.6 d3+a3:.4 g2+d3+g3:1.8
notes program=47 velocity=110 : g1:.2 g1:.4 d2:.4 g1:.2 g1:.2 g1:1.5
bell at=1.15 f=1568 decay=0.9 bright=0.6 gain=-10
notes percussion=1 velocity=100 at=1.15 : crash:1.5

effect event_war_lost 2.5 loudness=-17 stereo room=0.35
# Defeat: the horn's call falls apart and sinks; a muffled drum.
notes program=60 velocity=96 : f4:.35 e4:.35 d4:.35 c#4:.5 d4:.8
notes program=42 velocity=88 : d3:.7 bb2:.7 a2:1
notes program=47 velocity=90 at=0.7 : d2:.7 a1:1.1
wood at=2.1 f=220 decay=0.06 hard=0.4 gain=-14

effect event_disaster 2.5 loudness=-16 stereo room=0.3
# Wildfire: the alarm bell clangs again and again; fire crackles underneath.
bell f=740 decay=0.35 bright=0.9 count=9 spread=2.0 timing=even vary=0.2 rough=0.2 gain=-2
crackle dur=2.5 density=30 f=2200 gain=-8
noise dur=2.5 lp=700 hp=60 shape=swell gain=-16

effect event_epidemic 2.5 loudness=-17 stereo room=0.4
# Plague: a slow knell and a low, grieving chord.
bell f=196 decay=1.6 bright=0.6 gain=0
bell at=1.2 f=196 decay=1.2 bright=0.6 gain=-2
notes program=52 velocity=70 at=0.2 : c3+g3+eb4:2.2
notes program=43 velocity=80 at=0.1 : c2:2.3

effect crowd_demonstration 2.5 loudness=-17 stereo room=0.3
# Popular passion: a crowd gathers and chants, drums beating with them.
crowd dur=2.5 mood=murmur voices=18 gain=-4
crowd dur=2.5 mood=chant voices=14 at=0.3
notes percussion=1 velocity=100 tempo=120 at=0.3 : lconga:1 lconga:1 lconga:1 lconga:1

effect crowd_cheer 2.0 loudness=-17 stereo room=0.3
# The passion is granted: the crowd cheers.
crowd dur=2.0 mood=cheer voices=24
crowd dur=2.0 mood=murmur voices=8 gain=-6

effect event_protest 2.0 loudness=-17 stereo room=0.3
# The passion is refused: the crowd boos.
crowd dur=2.0 mood=boo voices=22
crowd dur=2.0 mood=murmur voices=8 gain=-6
