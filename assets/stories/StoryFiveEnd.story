# The friends practise what to do.
replay MemorySounds
music

scene school_yard
  say girl "text_story5End_girl1" happy
    state story5End_first_scene
    put girl 92
    put player 270
    put boy 450
  say boy "text_story5End_boy1" cheer popups/ambulance
    sound stories/siren
  say girl "text_story5End_girl1_2" think supplies/sensor
  choose "text_what_choose"
    answer "text_story5End_player_choose" girl "text_story5End_girl1_3" explain
    answer "text_story5End_player_choose2" girl "text_story5End_girl1_4" explain food/juice
  say girl "text_story5End_girl1_5" think phone
  say boy "text_story5End_boy1_2" cheer popups/ambulance
  say girl "text_story5End_girl1_6" happy
  say boy "text_story5End_boy1_3" jump
    feel player happy
    sound stories/siren

scene school_yard
  lesson "text_story5End_lesson" phone
    state story5End_second_scene
    prop police_car 130,640 240
    move police_car 700,640
    put girl 92 wave
    put player 270 wave
    put boy 450 wave
