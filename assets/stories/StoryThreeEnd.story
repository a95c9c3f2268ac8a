# The friends pack for a journey.
replay QuizFlag

scene classroom
  say girl "text_story3End_girl1" happy globe
    state story3_first_scene
    put girl 92
    put player 270
    put boy 450
    prop suitcase 150,840 120
  choose "text_what_choose" forget
    answer "text_story3End_player3_choose" boy "text_story3End_boy1" cheer
    answer "text_story3End_player3_choose2" boy "text_story3End_boy1_2" cheer
  say girl "text_story3End_girl3_2" explain home/icon_insulin
  say girl "text_story3End_girl3_3" explain home/icon_measurement
  say girl "text_story3End_girl3_4" explain food/juice
  say girl "text_story3End_girl3_5" happy letter
  say boy "text_story3End_boy3_3" happy suitcase
    prop suitcase 150,840 120 shake
  say boy "text_story3End_boy3_4" worried
    feel girl surprised
    feel player surprised
  say girl "text_story3End_girl3_6" explain backpack
    feel girl calm
    feel player calm
    prop suitcase 150,840 120
    prop backpack 372,815 90 bob
  say boy "text_story3End_boy3_5" think
  say boy "text_story3End_boy3_6" happy
  say player "text_story3End_player1" cheer plane
  say boy "text_story3End_boy3_7" jump

scene park
  lesson "text_story3End_lesson" backpack
    state story3_second_scene
    prop plane -80,470 170 bob
    move plane 400,430
    put girl 92 wave
    put player 270 cheer
    put boy 450 wave
