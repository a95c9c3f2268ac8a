# The phone works again, and the meter stays in the bag.
replay Mobile

scene park
  say player "text_story10End_player1" cheer phone
    state story10End_first_scene
    put player 140
    put boy 400
    prop phone 270,640 64 bob
    sound home/sparkle
  say boy "text_story10End_boy1" happy
  say player "text_story10End_player1_2" happy home/icon_measurement

scene park
  lesson "text_story10End_lesson" home/icon_measurement
    state story10End_second_scene
    put girl 92 happy
    put player 270 cheer
    put boy 450 happy
    prop butterfly 40,420 64 bob
    move butterfly 470,400
